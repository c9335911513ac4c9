/*
 * Sells farm levels through the base screen's main upgrade and fields through an offer of its own.
 * ConnectOffers ties the field button to OnBuyField, and UpdateOffers fills the texts from the
 * current levels. A field purchase must first be accepted by the transaction database; only then
 * is the cash reduced and the sheet redrawn.
 */
namespace quorvel.ui;

/// <summary>The sheet on which the farm's levels and fields are bought, both with event cash.</summary>
public sealed class UpgradeCarrotFarmScreen : BuildingUpgradeScreen<UpgradeCarrotFarmScreen.Config>
{
    public const string Anchor = "farm";

    public required UpgradeEntry BuyField { get; init; }

    public required AreaInfoEntry FieldsInfo { get; init; }

    protected override BuildingUpgrade MainUpgrade =>
        new(BuildingType.Farm_Upgrade, Balancing.MaxUpgradeLevel, Balancing.GetUpgradeCost);

    protected override MilestoneBalancing Milestones => Balancing;

    protected override string AnchorId => Anchor;
    protected override bool PricesHaveTrailingZeros => false;

    protected override Action OpenNext => HorseEvent.Context.OpenUpgradeStableScreen;

    private static FarmBalancing Balancing => HorseEvent.Config.FarmBalancing;

    private static BuildingUpgrade Fields => new(BuildingType.Farm_Field, Balancing.MaxFieldLevel, Balancing.GetFieldCost);

    protected override void ConnectOffers() => BuyField.UpgradeButton.Clicked += _ => OnBuyField();

    protected override void UpdateOffers()
    {
        ShowPrice(BuyField, Fields);
        BuyField.SetDesc(IsMaxed(Fields) ? 1 : 0);
        // The rate is for the whole farm, carrots per minute per field times the number of fields,
        // with the boost included.
        PriceInfo.SetText(Money(HorseEvent.Stats.Farm.GetCarrotsPerMinuteAtLevel(Level, LevelOf(Fields), withBoost: true)));
        FieldsInfo.SetText($"{LevelOf(Fields)}");
    }

    private void OnBuyField()
    {
        // The price belongs to the level being reached: with 3 fields owned, level is 4 and
        // GetFieldCost(4) is due.
        var (level, cash) = (LevelOf(Fields) + 1, CashCurrencyManager.Instance);
        var cost = Balancing.GetFieldCost(level);
        if (IsMaxed(Fields) || cost > cash.Amount)
        {
            return;
        }

        // A field is never batched. An open batch of levels lands before it, so this balance is the one that stays.
        var purchase = new HorseEventUpgradeCarrotFieldTransaction(cost, cash.Amount - cost, level, Clock.UtcNow);
        // A refused transaction ends here, before the cash in memory is touched.
        if (!TransactionDBManager.Instance.ApplyTransaction(purchase))
        {
            return;
        }

        cash.Reduce(cost);
        FieldsInfo.PlayAnimation();
        FieldsInfo.PlayFx();
        UpdateInfo(atOnce: false);
    }

    public sealed class Config : ScreenConfig;
}
