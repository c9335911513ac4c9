/*
 * Shows the lot's figures and sells its three upgrades through the manager. Sell gives each button
 * the same steps: buy, move the level bar, redraw the figures and animate those that changed. Size
 * levels are batched, so new spaces appear in the world when the manager reports a batch applied,
 * or at the latest on hiding. Occupancy and income are refreshed at each update.
 */
namespace quorvel.ui;

/// <summary>The sheet on which the lot's size, fee and groups are bought, in whichever town its manager stands for.</summary>
public sealed class UpgradeParkingScreen : UpgradeSheet<UpgradeParkingScreen.Config>
{
    /// <summary>
    /// Null until the first income is shown, so the first comparison always differs and sets the
    /// text. Later updates format it again only when it has changed.
    /// </summary>
    private double? shownIncome;

    public required UpgradeEntry UpgradeParkingSpaces { get; init; }
    public required UpgradeEntry UpgradeFee { get; init; }
    public required UpgradeEntry UpgradeGroup { get; init; }
    public required LocalizableText PriceText { get; init; }
    public required LocalizableText SpaceText { get; init; }
    public required LocalizableText UsedText { get; init; }

    /// <summary>The customers who come by car.</summary>
    public required LocalizableText EntranceText { get; init; }
    public required LocalizableText CurrentLevelText { get; init; }
    public required LocalizableText MaxLevelText { get; init; }
    public required ResponsiveSlider LevelSlider { get; init; }
    public required Animator RevenueAnimator { get; init; }
    public required Animator ParkingSpaceAnimator { get; init; }
    public required Animator CustomerAnimator { get; init; }

    private static ParkingContext Parking => World.Parking ?? throw new InvalidOperationException("This town has no parking.");
    private IParkingUpgradeManager Manager => Configuration.UpgradeManager;
    private ParkingBalancing Balancing => Manager.Balancing;
    /// <summary>
    /// The cast comes before the division to keep the fraction: level 3 of 10 gives 0.3.
    /// </summary>
    private float Progress => (float)Manager.ParkingSizeLevel / Balancing.MaxLevel;

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Done once per screen, as attaching the handlers again would repeat each purchase.
        if (firstTime)
        {
            Sell(UpgradeParkingSpaces, Manager.UpgradeParking, ParkingSpaceAnimator, CustomerAnimator);
            Sell(UpgradeFee, Manager.UpgradeFee, RevenueAnimator);
            Sell(UpgradeGroup, Manager.UpgradeGroup, CustomerAnimator);
            // Fee and groups cost chips, so a click on their disabled buttons leads to the premium
            // shop.
            UpgradeFee.UpgradeButton.DisabledClicked += OpenShop;
            UpgradeGroup.UpgradeButton.DisabledClicked += OpenShop;
            Manager.Applied += ShowNewSpaces;
            SheetFraming.PanTo(Parking.ParkingLot.ParkingSpaces.Select(space => space.Object));
        }

        // On showing, the bar is set to its value directly, while a purchase gives it a target
        // that OnUpdate moves it towards.
        LevelSlider.SetValue(Progress);
        UpdateInfo();
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        // The base call has applied the batch, so the lot is laid out from the final size.
        ShowNewSpaces();
    }

    protected override void ApplyPending() => Manager.Apply();

    protected override void OnUpdate()
    {
        Manager.Update();
        LevelSlider.Update();
        UpdateOccupancy();
    }

    private static string Percent(double share) => NumberFormatUtil.DoubleToFormatedString(share * 100);

    private static void OpenShop(StatefulButton button) => ShopScreenContext.Instance?.OpenPremiumShop();

    private static void ShowNewSpaces()
    {
        // Counted before Initialize lays out the lot again. With 12 spaces before and 15 after,
        // the last three get a puff, which relies on new spaces being added at the end.
        var before = Parking.ParkingLot.AllParkingSpaces.Count;
        Parking.Initialize();
        foreach (var space in Parking.ParkingLot.AllParkingSpaces.Skip(before))
        {
            WorldFxManager.Instance?.SpawnPuffFx(space.Object.Position);
        }
    }

    /// <summary>
    /// Description 0 states the gain and description 1 stands for a finished upgrade.
    /// </summary>
    private static void Offer(UpgradeEntry entry, bool isMaxed, params ReadOnlySpan<string> gain)
    {
        entry.SetFullyUnlocked(isMaxed);
        entry.SetDesc(isMaxed ? 1 : 0, gain);
    }

    /// <summary>
    /// Nothing moves or redraws when the purchase fails. For fee and groups the bar's target stays
    /// the same, since Progress depends on size alone.
    /// </summary>
    private void Sell(UpgradeEntry entry, Func<bool> buy, params Animator[] changedFigures) => entry.UpgradeButton.Clicked += _ =>
    {
        if (buy())
        {
            LevelSlider.SetTargetValue(Progress);
            UpdateInfo();
            Array.ForEach(changedFigures, figure => figure.Play(AreaInfoEntry.Jump));
        }
    };

    /// <summary>
    /// Called at each update as well as from UpdateInfo, because cars come and go without any
    /// purchase.
    /// </summary>
    private void UpdateOccupancy()
    {
        UsedText.SetText(Parking.ParkedCarsCount);
        var income = Manager.GetIncome(Manager.ParkingSizeLevel, Manager.FeeLevel);
        if (income != shownIncome)
        {
            shownIncome = income;
            PriceText.SetText(Money(income));
        }
    }

    private void UpdateInfo()
    {
        const InventoryCurrencies.CurrencyTypes Chips = InventoryCurrencies.CurrencyTypes.GoldChip;
        var (size, fee, group) = (Manager.ParkingSizeLevel, Manager.FeeLevel, Manager.GroupLevel);
        var spaces = Balancing.GetParkingLots(size);
        CurrentLevelText.SetText(size);
        MaxLevelText.SetText(Balancing.MaxLevel);
        SpaceText.SetText(spaces);
        EntranceText.SetText(NumberFormatUtil.DoubleToFormatedString(Manager.CarsPerMinute(size, group)));
        UpdateOccupancy();

        UpgradeParkingSpaces.SetCost(Balancing.GetUpgradeCost(size + 1));
        // The gain is the difference between two levels: 10 spaces now and 12 at the next show 2.
        // The next level is looked up even at the maximum, so the balancing must accept one beyond
        // it.
        Offer(UpgradeParkingSpaces, size >= Balancing.MaxLevel, $"{Balancing.GetParkingLots(size + 1) - spaces}");

        UpgradeFee.SetCost(Balancing.GetFeeUpgradeCost(fee + 1), showTrailingZero: false, Chips);
        // The fee increase is a factor, so 1 is taken off before it becomes a percentage: 1.2
        // shows as 20.
        Offer(UpgradeFee, fee >= Balancing.MaxFeeLevel, Percent(Balancing.GetFeeIncrease(fee + 1) - 1));

        var (chance, nextChance) = (Balancing.GetGroupChance(group), Balancing.GetGroupChance(group + 1));
        UpgradeGroup.SetCost(Balancing.GetGroupUpgradeCost(group + 1), showTrailingZero: false, Chips);
        // Groups show the present chance and the next one side by side, not the difference.
        Offer(UpgradeGroup, group >= Balancing.MaxGroupLevel, Percent(chance), Percent(nextChance));
    }

    public sealed class Config : ScreenConfig
    {
        public required IParkingUpgradeManager UpgradeManager { get; init; }
    }
}
