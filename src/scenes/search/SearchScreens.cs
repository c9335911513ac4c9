/*
 * Lays out the search event's widgets and hands them to the components that drive them. Each
 * builder catches the texts, buttons and bars that its component needs through out variables while
 * it nests them in the layout, so one object is both shown and referred to. Shop takes Entry as
 * the prefab for its boost cards and gives the column that holds them as Content. Price makes the
 * buttons that are paid for in eggs, and WithArrow prepares texts that show a value and its next.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The search event's shop, HUD button, frenzy offer and effects.</summary>
public static class SearchScreens
{
    /// <summary>
    /// Serves both as the currency of prices and as an icon name, so a new value needs an icon of
    /// the same name.
    /// </summary>
    private const string Currency = "egg";
    private const float Step = Theme.Step;

    /// <summary>
    /// Has no asset name, because the shop's EntryPrefab is its only way out of this class. Static
    /// fields are set in the order written, so it exists before Shop does.
    /// </summary>
    private static readonly Template<SearchEventEntry> Entry = new("search.entry", BuildEntry);

    [Asset("search.foundFx")]
    public static Template<ClaimCashRewardsFX> FoundFx { get; } = UiEffects.Claim(Currency, Sounds.Pop);

    [Asset("search.foundText")]
    public static Template<CurrencyFx> FoundText { get; } =
        UiEffects.FloatingAmount("fx.found", Currency, TextStyle.Title.Outlined, 1.5f);

    /// <summary>
    /// Button and box share the id offer.frenzy, so the two must be renamed together.
    /// </summary>
    [Asset("offer.frenzy.button")]
    public static Template<StatefulButton> FrenzyButton { get; } = OfferButton("offer.frenzy", Currency);

    [Asset("offer.frenzy.box")]
    public static Template<VideoAdMessageBox> FrenzyBox { get; } = OfferBox("offer.frenzy", Currency, "clock");

    [Asset("offer.frenzy.timer")]
    public static Template<BoostDisplay> FrenzyTimer { get; } = new("timer.frenzy", root =>
        new SearchEventBoostDisplay { BoostDuration = HudFrame.TimerPlate(root, "timer.frenzy", Currency) });

    [Asset("search.eventButton")]
    public static Template<SearchEventButton> EventButton { get; } = new("hud.searchEvent", root =>
    {
        // Sits on the HUD button and is also the SearchCount that the component writes to.
        var count = Text("common.fraction", TextStyle.Small.Outlined.OneLine);
        var button = HudButton("hud.searchEvent", Icon(Currency, 56).Wiggling(), count, Tone.Buy)
            .With(Badge().Named("hud.searchEvent.full").As(out var full))
            .Into(root);
        return new SearchEventButton { Button = button, SearchCount = count, Highlight = full };
    });

    public static Template<SearchEventScreen> Shop { get; } = Page("search", "search.title", page =>
    {
        page.HeaderIcon(Currency);
        // The count is the bar's own label. The layout below takes fill.Slider, the widget, while
        // the screen gets fill itself.
        var fill = GlidingSlider(Theme.Gold, Text("common.fraction", TextStyle.Small.Outlined.OneLine).As(out var count));
        // WithArrow casts the line to Label, so a text built on another kind of widget would throw
        // here.
        var drops = WithArrow(Value(TextStyle.Body.OneLine.In(Theme.Gain)));
        page.AddAbove(Centered(Icon("clock", 28), Text("search.endsIn", TextStyle.Small.OneLine).As(out var timeLeft)));
        page.AddAbove(CardRow(
            IconTile("egg-basket"),
            Lines(Text("search.storage", TextStyle.Body.OneLine).As(out var level), fill.Slider).Gap(6),
            Price("search.storage", "common.upgrade", out var storageCost).As(out var storage)).Margin(new Edges(0, 0, 0, Step)));
        // The column caught as rows starts empty. Its object becomes the screen's Content, next to
        // the prefab for what goes in it.
        page.Add(
            CardRow(
                IconTile("search"),
                Lines(Text("search.drops", TextStyle.Body.OneLine), drops),
                Price("search.drops", "common.upgrade", out var dropCost).As(out var dropButton)),
            Section("search.boosts"),
            Column().Gap(1.5f * Step).As(out var rows));
        return new SearchEventScreen
        {
            ScreenId = page.Id,
            CountText = count,
            DurationText = timeLeft,
            StorageUpgradeButton = storage,
            StorageUpgradeCostText = storageCost,
            StorageLevelText = level,
            Slider = fill,
            EntryPrefab = Entry,
            Content = rows.Object,
            MultiEggButton = new() { UpgradeButton = dropButton, UpgradeCost = dropCost, DescText = drops },
        };
    });

    private static SearchEventEntry BuildEntry(SceneObject root)
    {
        // The id "entry" is the same on each card, so it does not tell one boost's button from
        // another's.
        var offer = Row(
            IconTile(Icon(Currency, 54).As(out var icon)),
            Lines(Value().As(out var header), Value(TextStyle.Small).As(out var desc)),
            Price("entry", "common.buy", out var cost).As(out var activate)).Gap(1.5f * Step);
        // The time bar sits under the offer, and the upgrade below a rule of its own, so that each card reads as one offer.
        var time = Row(
            Bar(label: Value(TextStyle.Small.Outlined.OneLine).As(out var duration)).Grow().As(out var slider),
            Text("search.boost.longest", TextStyle.Small.OneLine.In(Theme.Quiet)).As(out var longest).Wide(140))
            .Gap(1.5f * Step);
        // This button comes from Button and not from Price, as its face is an arrow with an
        // amount. It therefore borrows the press effect and sound of the activate button, so that
        // both respond alike; that copy has to follow the creation of both.
        var upgrade = Column(
            Divider(),
            Row(
                WithArrow(Text("search.boost.next", TextStyle.Small.OneLine.In(Theme.Quiet))).As(out var next).Left().Grow(),
                Button("entry.upgrade", Tone.Buy, Centered(
                    Icon("arrow-up", 26), Amount(Currency, out var upgradeCost, TextStyle.Body.Outlined.OneLine)))
                    .AtLeast(140, 56).As(out var upgradeButton)).Gap(1.5f * Step)).Gap(Step);
        (upgradeButton.ButtonFx, upgradeButton.EnabledSound) = (activate.ButtonFx, activate.EnabledSound);
        // Stands last on the card as a line of its own, and is handed over as RequireLevelText.
        var needs = Text("search.boost.locked", TextStyle.Small.OneLine.In(Theme.Ink));
        // The time and upgrade rows are passed whole as well as by their parts, so the component
        // can treat each row as one block. Every piece must already be in the card or it would be
        // set without being seen.
        return new SearchEventEntry
        {
            ActivationBg = Card(offer, time, upgrade, needs).Gap(1.5f * Step).Into(root),
            DisabledColor = Color.Hex(0xDEDCF0),
            Icon = icon,
            HeaderText = header,
            DescText = desc,
            ActivateButton = activate,
            ActivateCostText = cost,
            RequireLevelText = needs,
            TimeBar = time,
            Slider = slider,
            DurationText = duration,
            MaxDurationText = longest,
            UpgradeContentTransform = upgrade,
            UpgradeButton = upgradeButton,
            UpgradeCostText = upgradeCost,
            UpgradeDescText = next,
        };
    }

    /// <summary>
    /// The minimum width of 140 is also that of the upgrade button and the longest-time text in
    /// BuildEntry, which keeps the right-hand column of a card even. Change them together.
    /// </summary>
    private static StatefulButton Price(string id, string captionKey, out LocalizableText price) =>
        PriceButton(id, Currency, out price, captionKey).AtLeast(140, Theme.ButtonHeight);

    /// <summary>Makes the text's first inline sprite the arrow from a value to its next.</summary>
    private static LocalizableText WithArrow(LocalizableText text) =>
        text.Styled(label => ((Label)label).Sprites = [new IconSprite("arrow-right")]);
}
