using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>
/// The interface that every town scene has: screen stacks, effects, counters, floating amounts, and the places along the
/// edges into which the scene puts its own buttons.
/// </summary>
public sealed class HudFrame
{
    private const float Step = Theme.Step;
    private const float Edge = 2 * Step;

    // Keeps the quest card off the columns at the sides.
    private const float SideWidth = 96;

    private static readonly Template<CurrencyFx> Payout =
        UiEffects.FloatingAmount("fx.payout", "cash", TextStyle.Body.Outlined, 1);

    private static readonly Template<CurrencyFx> Jackpot =
        UiEffects.FloatingAmount("fx.jackpot", "cash", TextStyle.Title.Outlined.In(Theme.Gold), 1.5f);

    public HudFrame(SceneObject scene)
    {
        ScreenLayers.Build(scene);
        var root = scene.Child("HUD");
        var world = ScreenLayers.NewCanvas(root, CanvasLayer.WorldLabels);
        var controls = ScreenLayers.NewCanvas(root, CanvasLayer.Hud)
            .Padded(new Edges(Edge, Theme.InfoBarHeight + Step, Edge, Edge));
        var info = ScreenLayers.NewCanvas(root, CanvasLayer.InfoBar).With(Counters);
        var (events, actions, boosts) = (SideColumn(Align.Start), SideColumn(Align.End), Column().Aligning(Align.Center));
        var goals = Column(Quest, boosts).Aligned(Align.Stretch, Align.Start).AtMost(400).Margin(new Edges(SideWidth, 0));
        var top = Stack(SideColumn(Align.Start).With(Menu, events), goals);
        root.Add(new CornerDock { Target = goals });
        var bottom = Stack(SideColumn(Align.End).With(Offers, actions), Actions);
        controls.With(top, bottom);
        Context = root.Add(new HudContext
        {
            TopHud = root.Child("Top bar"),
            BotHud = root.Child("Bottom bar"),
            InfoHud = BuildCounters(),
            CurrencyFxManager = world.Object.Child("Payouts").Add(new CurrencyFxManager
            {
                CurrencyFxPrefab = Payout,
                JackpotFxPrefab = Jackpot,
                Offset = new Vector3(0, 2, 0),
            }),
            RectTransform = controls,
            TopControls = top.Object,
            BotControls = bottom.Object,
            InfoLayer = info.Object,
            WorldLayer = world.Object,
            ActionList = actions.Object,
            BoostDisplayList = boosts.Object,
            EventButtonContainer = events.Object,
        });
    }

    public HudContext Context { get; }

    /// <summary>The row along the top edge; it starts with cash and chips. Widen it for a third counter.</summary>
    public Widget Counters { get; } =
        Centered().Gap(Edge).Aligned(Align.Stretch, Align.Start).AtMost(450).Margin(new Edges(Edge, 14));

    /// <summary>Small buttons down the left edge. Event buttons follow below them.</summary>
    public Widget Menu { get; } = SideColumn(Align.Start);

    /// <summary>Under the counters, or in the corner of a wide window, for the current quest. Boost timers follow.</summary>
    public Widget Quest { get; } = Column();

    /// <summary>Small buttons down the right edge. Action buttons follow below them.</summary>
    public Widget Offers { get; } = SideColumn(Align.End);

    /// <summary>The row along the bottom edge, with room for five large buttons.</summary>
    public Widget Actions { get; } = Centered().Aligned(Align.Stretch, Align.End);

    /// <summary>A currency's counter: its icon over the end of a dark pill. The counters divide their row by share.</summary>
    public static Widget Counter(string icon, float share, out LocalizableText value, out Image picture)
    {
        var pill = Theme.OverWorld(Theme.Pill(Theme.Shade(Theme.Header, 0.55f)) with { Gloss = 0.12f });
        value = Value(TextStyle.Heading.In(Color.White));
        picture = Icon(icon, 60).Pinned(Align.Start, Align.Center, right: -Step);
        return Box(pill, value, picture).Packed(Align.Center).Padded(new Edges(56, 0, Edge, 0)).High(52).Grow(share);
    }

    /// <summary>A boost's remaining time, for <see cref="HudContext.AddBoostDisplay"/>.</summary>
    public static Template<DurationDisplay> BoostTimer(string id, string icon) =>
        new(id, root => new DurationDisplay { BoostDuration = TimerPlate(root, id, icon) });

    /// <summary>Puts an icon and a time under the object, and returns the time's text.</summary>
    public static LocalizableText TimerPlate(SceneObject root, string id, string icon)
    {
        Plate(Icon(icon, 32), Value(TextStyle.Small.OneLine.In(Color.White)).As(out var time)).Named(id).Into(root);
        return time;
    }

    private static Widget SideColumn(Align side) => Column().Aligning(side).Aligned(side, Align.Start);

    private static CasinoInfo IncomeLabel()
    {
        var text = Text("hud.income", TextStyle.Small.OneLine.In(Theme.Buy.Lighter(0.6f)));
        var plate = Box(Theme.Pill(Theme.Ink), text).Padded(new Edges(10, 1)).Pinned(Align.Center, Align.End, right: 20, up: -17);
        var label = new CasinoInfo { Info = CasinoInfo.InfoType.CasinoRevenue, LocaText = text };
        var jump = UpgradeKit.Jumping(plate, swell: 0.06f);
        text.SetText("0");
        label.OnInfoChanged += () => jump.Play(AreaInfoEntry.Jump);
        return label.Driving(plate.Named("hud.income"));
    }

    private InfoHud BuildCounters()
    {
        var cash = Counter("cash", share: 3, out var cashText, out var cashIcon).Named("hud.cash").With(IncomeLabel());
        var chips = Counter("chip", share: 2, out var chipText, out var chipIcon).Named("hud.chips");
        Counters.With(new CurrencyDisplay { CurrencyText = cashText }.Driving(cash), chips);
        var chipDisplay = new ChipDisplay { CurrencyText = chipText }.Driving(chips);
        var info = new InfoHud { CashTransform = cashIcon, GoldChipTransform = chipIcon, GoldChipDisplay = chipDisplay };
        return info.Driving(Counters);
    }
}
