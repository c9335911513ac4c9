/*
 * Assembles the screens around the collectibles and the animations of the chest reveal. Cabinet is
 * the entry point: its screen receives Reveal and Odds as templates, together with the row layout
 * from CollectibleCards. Reveal puts a large card above a 3D stage that holds both chests. The
 * reveal screen drives the animators built by Chest and RisingCard through trigger names, and
 * NextTrigger is shared, so one name can start the chest's hop and the card's rise. KeyPlate
 * stands apart and makes the key counter for the HUD.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.OddsKit;

namespace quorvel.scenes;

/// <summary>The trophy cabinet, the reveal of a chest, and the chests' table of odds.</summary>
public static class CollectibleScreens
{
    /// <summary>
    /// The lid's open angle in degrees. Next holds it and Close starts from it, so the clips join
    /// without a jerk as long as they share this value.
    /// </summary>
    private const float LidOpen = 108;

    private static readonly Template<CollectibleChanceInfoScreen> Odds = Dialog("chestOdds", "chestOdds.title", box =>
    {
        // The column starts empty. The screen gets it as its container, along with the row
        // template to fill it.
        box.Add(Small("chestOdds.hint"), Column().Gap(6).As(out var rows));
        return new CollectibleChanceInfoScreen { ScreenId = box.Id, Container = rows.Object, ChanceInfoPrefab = OddsRow };
    });

    private static readonly Template<HE_CollectibleRewardScreen> Reveal = Overlay("chest", overlay =>
    {
        var fresh = Tag("chest.new", Theme.Alert).Pinned(Align.Start, Align.Start, Theme.Step, -Theme.Step).Pulsing();
        var shards = Centered(Icon("shard", 44), Text("chest.shards", TextStyle.Title.Outlined).As(out var count))
            .Gap(2).Pinned(Align.End, Align.End, -Theme.Step, Theme.Step);
        var entry = CollectibleCards.Large(fresh, shards).Aligned(Align.Center, Align.End);
        var sparks = UiEffects.Emitter(UiEffects.Sparks with { Burst = 28, Speed = (400, 1100) })
            .Pinned(Align.Center, Align.Center);
        // Both chests are built on this one stage and posed at the same spot, so they would
        // overlap if shown together. They also share the one spark emitter.
        var picture = StillPreview(320, 280, 5.6f, pitch: 22, yaw: 162, out var camera, out var stage);
        var rays = Shape("rays", Theme.Gold.WithAlpha(0.6f), 440).Pinned(Align.Center, Align.Center).Spinning();
        // Starts hidden and is handed to the screen as TapToContinue, which leaves the moment of
        // showing it to the screen.
        var hint = Text("chest.continue", TextStyle.Body.Outlined).Pinned(Align.Center, Align.Center).Pulsing(0.04f).Hidden();
        overlay.Body.Gap(0).Padded(0);
        // The middle stack is listed from back to front: rays, chest picture, sparks.
        overlay.Add(Stack(entry).High(470), Stack(rays, picture, sparks), Stack(hint).High(48));
        return new HE_CollectibleRewardScreen
        {
            ScreenId = overlay.Id,
            UiCamera = camera,
            RawImage = picture,
            SmallBoxAnimator = Chest(stage, ChestModel.Small, 0.85f, sparks),
            BigBoxAnimator = Chest(stage, ChestModel.Big, 1, sparks),
            TrophyAnimator = RisingCard(entry.Object.Widget!),
            ContinueButton = ClickArea("chest.continue").Into(overlay.Root.Object),
            NewBanner = fresh,
            FragmentCount = count,
            TapToContinue = hint.Object.Widget!,
            CollectableEntry = entry,
            RewardClip = Sounds.Reward,
        };
    });

    public static Template<HE_CollectibleScreen> Cabinet { get; } = Page("collectibles", "collectibles.title", page =>
    {
        page.HeaderIcon("trophy");
        page.Title.Margin(new Edges(60, 0));
        // White leaves the sprite's gradient untinted, since the colour is multiplied into it.
        page.ClickCatcher.Color = Color.White;
        page.ClickCatcher.Sprite =
            Theme.Flat(Theme.Shade(Theme.Header, 0.75f), 1) with { BottomFill = Theme.Shade(Theme.Header, 0.3f) };
        page.ClickCatcher.With(Shape("rays", Color.White.WithAlpha(0.07f), 2000).Pinned(Align.Center, Align.Center).Spinning(90));
        // Initialisers run from top to bottom, and the ChestButton calls assign the cost and shard
        // texts through out variables. The lines that read those texts must stay below the calls,
        // or the code will not compile.
        return new HE_CollectibleScreen
        {
            ScreenId = page.Id,
            Cabinet = page.Panel,
            InfoButton = page.InfoButton(),
            SmallChest = page.AddBelow(ChestButton("small", "chest", Tone.Buy, out var smallCost, out var smallShards)),
            BigChest = page.AddBelow(ChestButton("big", "chest-royal", Tone.Gold, out var bigCost, out var bigShards)),
            SmallCostText = smallCost,
            BigCostText = bigCost,
            SmallFragmentText = smallShards,
            BigFragmentText = bigShards,
            EntryContainer = page.Body.Gap(Theme.Step).Object,
            EntryPrefab = CollectibleCards.ListRow,
            RewardScreen = Reveal,
            CollectibleChanceScreen = Odds,
        };
    });

    /// <summary>The keys in small, for the HUD.</summary>
    public static HE_KeyDisplay KeyPlate()
    {
        var plate = Plate(Icon("key", 32), Value(TextStyle.Small.OneLine.In(Color.White)).As(out var keys));
        return new HE_KeyDisplay { KeyText = keys }.Driving(plate.Named("hud.keys"));
    }

    /// <summary>
    /// The size completes the button's key, so "small" gives "collectibles.small". The two texts go
    /// out to the caller because the screen has to update them later.
    /// </summary>
    private static StatefulButton ChestButton(
        string size, string icon, Tone tone, out LocalizableText cost, out LocalizableText shards)
    {
        shards = Text("collectibles.shards", TextStyle.Small.Outlined.OneLine);
        cost = Text("common.fraction", TextStyle.Body.Outlined.OneLine);
        var content = Row(Icon(icon, 76), Column(shards, Centered(Icon("key", 32), cost).Gap(4)).Gap(2).Grow());
        return Button($"collectibles.{size}", tone, content).High(108);
    }

    // It drops in, rattles ever harder and bursts open; it hops for each card, and shuts after the last.
    private static Animator Chest(SceneObject stage, ChestModel model, float size, ParticleSystem sparks)
    {
        var chest = stage.Show("chest", model.Body);
        // The lid is a child of the chest, placed at the hinge. It follows the chest's hops and
        // roll, and turning it swings it about that edge.
        var lid = chest.Show("lid", model.Lid, ChestModel.Hinge);
        chest.Layer = lid.Layer = Layers.Ui;
        var open = new Clip("Open", 2, t =>
        {
            // Clip time t is a fraction of the 2 seconds. The shaking grows from t = 0.2 and is
            // half strength at 0.5, a roll of up to 3.5 degrees. From 0.8 on it is zero, which
            // matters because Next and Close don't reset the chest's rotation.
            var rattle = Maths.InverseLerp(0.2f, 0.8f, t) * (t < 0.8f ? MathF.Sin(t * 70) : 0);
            chest.LocalRotation = Maths.Euler(0, 0, 7 * rattle);
            var burst = Overshoot(Maths.InverseLerp(0.8f, 0.95f, t));
            Pose(hop: 0.2f * MathF.Abs(rattle), lidAngle: 6 * MathF.Abs(rattle) + LidOpen * burst);
        })
        { Events = [new(1.6f, () => MenuAudioSource.Instance?.PlayOneShot(Sounds.Jackpot)), new(1.62f, () => sparks.Restart())] };
        // Events count in seconds, not in fractions: the 1.6 in Open is t = 0.8 of 2 seconds, the
        // start of the burst. Here half a sine wave lifts the chest by 0.4 and sets it down again.
        var next = new Clip("Next", 0.4f, t => Pose(0.4f * MathF.Sin(t * MathF.PI), LidOpen))
        {
            Events = [new(0.05f, () => sparks.Restart())],
        };
        // The lid falls faster and faster: 108 degrees at the start, 81 at half time, 0 at the
        // end.
        var close = new Clip("Close", 0.5f, t => Pose(0, LidOpen * (1 - t * t)));
        return chest.Add(new Animator
        {
            States = [open, next, close],
            Transitions =
            [
                Transition.OnTrigger(HE_CollectibleRewardScreen.OpenTrigger, open.Name),
                Transition.OnTrigger(HE_CollectibleRewardScreen.NextTrigger, next.Name),
                Transition.OnTrigger(HE_CollectibleRewardScreen.CloseTrigger, close.Name) with { WaitsForEnd = true },
            ],
        });

        // Sets the whole position and scale on each call, so a movement made elsewhere would be
        // overwritten while a clip plays. The chest rests at a height of 0.3.
        void Pose(float hop, float lidAngle)
        {
            (chest.LocalPosition, chest.LocalScale) = (Vector3.UnitY * (0.3f + hop), new Vector3(size));
            lid.LocalRotation = Maths.Euler(-lidAngle, 0, 0);
        }
    }

    /// <summary>
    /// The card starts 360 units from its place at a small scale. The cubic brings it in fast and
    /// then slows it: 45 units remain at half time, none at the end. The transition finds the clip
    /// by its name, so both "Rise" strings must match.
    /// </summary>
    private static Animator RisingCard(Widget card) => new Animator
    {
        States =
        [
            new Clip("Rise", 0.4f, t =>
            {
                card.Offset = new Vector2(0, -360 * MathF.Pow(1 - t, 3));
                card.Object.LocalScale = new Vector3(0.1f + 0.9f * Overshoot(t));
            }),
        ],
        Transitions = [Transition.OnTrigger(HE_CollectibleRewardScreen.NextTrigger, "Rise")],
    }.Driving(card);
}
