/*
 * Builds its rows and subscribes to the wallet at the first show, and undoes the subscriptions at
 * the last hide. Each change of the balance runs Refresh, which redraws the storage part, the
 * drop-rate row and the boost rows from the record. OnUpdate moves the slider, counts down to the
 * end of the event and closes the screen once the event is no longer active. The click handlers
 * are in the other part of this class.
 */
namespace quorvel.game.events;

/// <summary>The shop in which found objects buy boosts, upgrades and storage. It closes when the event ends.</summary>
public sealed partial class SearchEventScreen : CloseableScreen<SearchEventScreen.Config>
{
    /// <summary>
    /// In the order of the balancing's boost list. BuyCash searches it for the row from which the
    /// cash flies.
    /// </summary>
    private readonly List<SearchEventEntry> entries = [];
    private ShownSeconds shownTime;
    /// <summary>
    /// An ended event asks to close at every update, so this keeps the closed callback from running
    /// more than once.
    /// </summary>
    private bool isClosing;

    public required LocalizableText CountText { get; init; }
    public required LocalizableText DurationText { get; init; }
    public required StatefulButton StorageUpgradeButton { get; init; }
    public required LocalizableText StorageUpgradeCostText { get; init; }
    public required LocalizableText StorageLevelText { get; init; }
    public required ResponsiveSlider Slider { get; init; }
    public required ITemplate<SearchEventEntry> EntryPrefab { get; init; }
    public required SceneObject Content { get; init; }
    public required SearchEventMultiEggButton MultiEggButton { get; init; }

    private static SearchObjectCurrencyManager Wallet => SearchEvent.Wallet;
    private SearchEventBalancing Balancing => Configuration.Event.Balancing;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // A later show must not repeat this: it would add a second set of rows, and handlers
        // attached twice would buy twice for one click.
        if (firstTime)
        {
            BuildEntries();
            StorageUpgradeButton.Clicked += _ => OnStorageUpgradeButton();
            MultiEggButton.Clicked += OnMultiChanceUpgradeButton;
            // Comes before Refresh, because the row draws nothing until it has an event.
            MultiEggButton.Show(Configuration.Event);

            // Every purchase changes the balance, so this keeps the levels up to date as well.
            Wallet.FoundObjectsChanged += Refresh;
            Refresh();
            Slider.SetValue(Slider.Value);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            Wallet.FoundObjectsChanged -= Refresh;
            MultiEggButton.Clicked -= OnMultiChanceUpgradeButton;
            MultiEggButton.Hide();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!SearchEvent.Context.EventIsActivated)
        {
            OnDefaultCloseAction();
            return;
        }

        Slider.Update();
        // The end is a local midnight, so it is compared with local time and not with UTC.
        var left = Configuration.Event.NextEndTime - Clock.Now;
        if (shownTime.Changes(left))
        {
            DurationText.SetText(TimeFormatUtil.TimespanToLongFormattedString(left, accuracy: 1));
        }
    }

    protected override void OnDefaultCloseAction()
    {
        if (!isClosing)
        {
            isClosing = true;
            Configuration.CallClosedCallback();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a screen destroyed without a last hide. Removing a handler that is already gone
        // does nothing, and the context itself may no longer exist.
        SearchEventContext.Instance?.CurrencyManager.FoundObjectsChanged -= Refresh;
    }

    private void BuildEntries()
    {
        foreach (var (index, boost) in Balancing.BoostList.Index())
        {
            var entry = EntryPrefab.Instantiate(Content);
            entry.SetBoost(boost, Balancing.MaxBoostDuration);
            // Ids follow the position in the list: the first row gets entry_0 and entry_0.upgrade.
            // Reordering the boosts therefore moves the ids to other boosts.
            entry.ActivateButton.OverrideInterfaceId($"entry_{index}");
            entry.UpgradeButton.OverrideInterfaceId($"entry_{index}.upgrade");
            entry.ActivateClicked += OnBoostActivateActivateClicked;
            entry.UpgradeClicked += OnBoostUpgradeClicked;
            entries.Add(entry);
        }
    }

    private void Refresh()
    {
        var level = SearchEvent.Record.StorageLevel;
        var (found, capacity) = (Wallet.FoundObjects, Balancing.GetMaxStorage(level));
        CountText.SetText(found, capacity);
        // The cast comes before the division: 30 of 40 gives 0.75, where whole numbers would give
        // 0.
        Slider.SetTargetValue((float)found / capacity);

        // Also asked for one level above the highest, where the button is hidden.
        var price = Balancing.GetMaxStorageCost(level + 1);
        StorageLevelText.SetText(level);
        StorageUpgradeButton.Visible = level < Balancing.MaxStorageLevel;
        StorageUpgradeButton.SetState(found >= price);
        StorageUpgradeCostText.SetText(price);

        // These rows do not listen to the wallet themselves and rely on this call.
        MultiEggButton.Refresh();
        entries.ForEach(entry => entry.UpdateText());
    }

    public sealed class Config : ScreenConfig
    {
        public required SearchEventConfig Event { get; init; }
    }
}
