using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The particles and small effects of the interface.</summary>
public static class UiEffects
{
    public static ParticleStyle Sparks { get; } = new()
    {
        Sprite = new IconSprite("spark"),
        Colors = [Color.White, Theme.Gold, Theme.Gold.Lighter(0.5f)],
        Burst = 10,
        Lifetime = (0.35f, 0.6f),
        Size = (16, 32),
        Speed = (250, 600),
        Drag = 5,
        Spin = 200,
    };

    public static ParticleStyle BarSparks { get; } =
        Sparks with { Burst = 0, MostAlive = 40, Size = (10, 22), Speed = (80, 300) };

    /// <summary>Has no burst of its own: emit from it, or give a copy one.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Sprite = new IconSprite("confetti"),
        Colors = [Theme.Gold, Theme.Alert, Theme.Ad, Theme.Buy, Theme.Header.Lighter(0.3f)],
        MostAlive = 70,
        Area = new Vector3(320, 0, 0),
        Lifetime = (0.9f, 1.5f),
        Size = (14, 24),
        Speed = (400, 1100),
        Spread = 50,
        Gravity = 600,
        Drag = 3,
        Spin = 600,
    };

    public static Template<ButtonFX> CashSpent { get; } = Burst("cash");
    public static Template<ButtonFX> ChipsSpent { get; } = Burst("chip");
    public static Template<ButtonFX> CarrotsSpent { get; } = Burst("carrot");
    public static Template<ButtonFX> TicketsSpent { get; } = Burst("ticket");
    public static Template<ButtonFX> Stars { get; } = Burst("star");

    /// <summary>Confetti from the middle of the screen; play it as a button effect.</summary>
    public static Template<ButtonFX> Celebration { get; } = new("fx.celebration", root =>
        new ButtonFX { UiParticleFx = Emitter(Confetti with { Burst = 70 }).Free().Into(root) });

    /// <summary>The tutorial's mark on a button: a ripple and a tapping hand.</summary>
    public static Template<PointingHand> TutorialPointer { get; } = new("highlight", root =>
    {
        root.Add(new Widget()).Free().With(
            Shape("ring", Color.White, 128).Rippling(),
            Icon("hand", 72).Pinned(Align.Center, Align.Center, right: 26, up: 46).Bobbing(right: 6, up: 16)
                .Styled(hand => hand.Object.LocalRotation = Maths.Euler(0, 0, 145)));
        return new PointingHand();
    });

    /// <summary>The burst of a button that spends the currency of that icon.</summary>
    public static Template<ButtonFX> Spending(string currency) => currency switch
    {
        "cash" => CashSpent,
        "chip" => ChipsSpent,
        "carrot" => CarrotsSpent,
        "ticket" => TicketsSpent,
        _ => Stars,
    };

    /// <summary>A particle system as a piece without size.</summary>
    public static ParticleSystem Emitter(ParticleStyle style, bool playOnEnable = false) =>
        new ParticleSystem { Style = style, PlayOnEnable = playOnEnable }.Driving(new Widget());

    /// <summary>A reward that flies to its counter as a swarm of that icon.</summary>
    public static Template<ClaimCashRewardsFX> Claim(string icon, AudioClip arrival) => new($"fx.claim.{icon}", root =>
    {
        var pieces = Pieces(icon);
        var trail = pieces with { Burst = 0, Rate = 36, Lifetime = (0.3f, 0.5f), Speed = (40, 160), Spread = 180, Gravity = 0 };
        return new ClaimCashRewardsFX
        {
            UiParticleFx = Emitter(pieces with { Burst = 14, Spread = 110 }).With(Emitter(Sparks)).Free().Into(root),
            ParticleSystem = Emitter(trail).Free().Into(root),
            UiFx = Stack(Shape("glow", Theme.Gold, 140), Icon(icon, 72)).Free().Into(root).Object,
            ClaimSFX = new(Sounds.Reward),
            ClaimedSFX = new(arrival),
        };
    });

    /// <summary>An amount that pops up over the spot where it was earned, and rises.</summary>
    public static Template<CurrencyFx> FloatingAmount(string id, string icon, TextStyle style, float seconds) => new(id, root =>
    {
        var label = PlainText(style).Free().Into(root);
        label.Sprites = [new IconSprite(icon)];
        var rise = new Clip("Rise", seconds, t =>
        {
            label.Offset = new Vector2(0, 48 * t * (2 - t));
            label.Alpha = Maths.InverseLerp(1, 0.75f, t);
            label.Object.LocalScale = new Vector3(0.5f + 0.5f * Overshoot(Math.Min(1, 6 * t)));
        });
        return new CurrencyFx { CurrencyText = label, Animation = root.Add(new Animation { Clip = rise, Cosmetic = true }) };
    });

    private static Template<ButtonFX> Burst(string icon) => new($"fx.burst.{icon}", root =>
        new ButtonFX { UiParticleFx = Emitter(Pieces(icon)).With(Emitter(Sparks with { Burst = 6 })).Free().Into(root) });

    private static ParticleStyle Pieces(string icon) => new()
    {
        Sprite = new IconSprite(icon),
        Burst = 3,
        Lifetime = (0.45f, 0.6f),
        Size = (26, 38),
        Speed = (520, 760),
        Spread = 55,
        Gravity = 1100,
        Drag = 1.5f,
        Spin = 300,
    };
}
