/*
 * Defines the town's particle bursts and charging dials, and AddTo gives them to a scene's
 * managers as templates. Meshes go into particle styles, and Burst combines styles with a sound
 * into an effect. The static fields are initialised from top to bottom, so a mesh must stand above
 * its style and a style above the bursts that use it; otherwise they would receive null.
 */
namespace quorvel.scenes;

/// <summary>What a casino shows while it earns: bursts of coins and confetti, and the dials over running games.</summary>
public static class TownEffects
{
    private const float DialSize = 20;

    private static readonly Mesh Coin = MeshBuilder.Make(
        mesh => mesh.Cylinder(new Vector3(0, -0.08f, 0), 0.5f, 0.16f, Paints.Gold.Glowing.Mixed(Paints.Yellow, 0.3f), sides: 6),
        standsOnFloor: false);

    private static readonly Mesh Scrap = MeshBuilder.Make(
        mesh => mesh.Block(Vector3.Zero, new Vector3(1, 0.08f, 0.6f), Paints.White.Glowing), standsOnFloor: false);

    private static readonly Mesh Cloud =
        MeshBuilder.Make(mesh => mesh.Sphere(Vector3.Zero, 0.5f, Paints.White), standsOnFloor: false);

    /// <summary>
    /// A coin launched straight up at 9 to 12 against a gravity of 20 rises about 2 to 3.6 and is
    /// back after 0.9 to 1.2 seconds, so its lifetime ends around the time it returns.
    /// </summary>
    private static readonly ParticleStyle Coins = new()
    {
        Mesh = Coin,
        Burst = 5,
        Lifetime = (0.8f, 1.05f),
        Size = (0.7f, 0.9f),
        Speed = (9, 12),
        Spread = 26,
        Gravity = 20,
        Spin = 540,
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Mesh = Scrap,
        Colors = [.. Paints.Bright.ToArray().Select(paint => paint.ToColor())],
        Burst = 28,
        Lifetime = (1, 1.6f),
        Size = (0.3f, 0.45f),
        Speed = (8, 14),
        Spread = 45,
        Gravity = 6,
        Drag = 2.5f,
        Spin = 480,
    };

    /// <summary>
    /// Negative gravity lets the dust drift upwards while drag slows it down.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Mesh = Cloud,
        Burst = 10,
        Lifetime = (0.45f, 0.8f),
        Size = (0.9f, 1.6f),
        Speed = (3, 6),
        Spread = 85,
        Gravity = -2,
        Drag = 3,
    };

    // A late, decorated town pays out several times a second: its coins stay well under the music, and its jackpots ring out
    // at most one at a time, some seconds apart (see Sounds.Jackpot).
    private static readonly ITemplate<Poolable> Cash = Burst("cash", Sounds.Coin, 0.7f, 2, Coins);
    /// <summary>
    /// The with expression copies Coins and changes just the count and the spread; the plain cash
    /// burst keeps its 5 coins.
    /// </summary>
    private static readonly ITemplate<Poolable> Jackpot =
        Burst("jackpot", Sounds.Jackpot, 0.8f, 2, Coins with { Burst = 16, Spread = 35 }, Confetti);
    private static readonly ITemplate<Poolable> Decoration = Burst("decoration", Sounds.Puff, 1, 0.5f, Dust, Confetti);
    private static readonly ITemplate<Poolable> Puff = Burst("puff", Sounds.Puff, 1, 0.5f, Dust);

    private static readonly Template<ChargingTimerUi> Dial = new("dial", root =>
    {
        var ink = Paints.Ink.ToColor().WithAlpha(0.75f);
        // A corner radius of half the size makes the square panel a circle.
        var face = new PanelSprite(ink, DialSize / 2) { Outline = 1.5f, OutlineColor = Color.White };
        // The margin of 3 on each side leaves a 14-wide disc within the 20-wide face, so a dark
        // rim stays visible.
        var hand = new Image { Sprite = new PanelSprite(Paints.Gold.ToColor(), DialSize / 2), Margin = 3 };
        root.Add(new Image { Sprite = face, Width = DialSize, Height = DialSize, Placement = Placement.Free }).With(hand);
        return new ChargingTimerUi { Spinner = hand };
    });

    /// <summary>Gives a scene its <see cref="WorldFxManager"/> and its <see cref="ChargingTimerUiManager"/>.</summary>
    public static void AddTo(SceneObject scene)
    {
        scene.Child("effects").Add(new WorldFxManager { CashFx = Cash, JackpotFx = Jackpot, DecoFx = Decoration, PuffFx = Puff });

        var dials = scene.Child("dials");
        dials.Add(new Canvas(CanvasLayer.WorldLabels));
        // The manager shares its object with the label canvas, and the offset lifts the dials 3.4
        // above what they belong to.
        dials.Add(new ChargingTimerUiManager { SpinnerPrefab = Dial, Offset = new Vector3(0, 3.4f, 0) });
    }

    /// <summary>
    /// Each style gets its own particle child, so one effect can mix several, such as coins and
    /// confetti. The height raises just the particles; the root stays at the effect's position.
    /// </summary>
    private static Template<AutoCleaningFx> Burst(
        string name, AudioClip sound, float volume, float height, params ParticleStyle[] styles) =>
        new($"{name} burst", root =>
        {
            foreach (var style in styles)
            {
                // Playing on enable lets a pooled effect burst again each time it is activated.
                root.Child("particles", Vector3.UnitY * height).Add(new ParticleSystem { Style = style, PlayOnEnable = true });
            }

            // The sound sits on the root, so OnScreenSound tests the effect's own position, not
            // that of the raised particles, when it decides whether to play.
            root.Add(new OnScreenSound(root.Add(new AudioSource { Group = AudioGroup.Effects }), sound, volume));
            return new AutoCleaningFx();
        });
}
