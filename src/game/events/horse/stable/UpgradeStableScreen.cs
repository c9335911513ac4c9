/*
 * Offers the race prize through the base screen's main upgrade, and speed and cooldown through
 * entries of their own. ConnectOffers hands each of these two to Sell with the info entry that
 * shows its value, and UpdateOffers recomputes the texts from the current levels. ShowTimeOffer
 * serves both, told apart by the balancing function passed in.
 */
namespace quorvel.ui;

/// <summary>The sheet on which the prize of a race, shorter races and shorter breaks are bought with carrots.</summary>
public sealed class UpgradeStableScreen : BuildingUpgradeScreen<UpgradeStableScreen.Config>
{
    public const string Anchor = "stable";

    public required UpgradeEntry UpgradeSpeed { get; init; }

    public required UpgradeEntry UpgradeCooldown { get; init; }

    public required AreaInfoEntry DurationInfo { get; init; }

    public required AreaInfoEntry CooldownInfo { get; init; }

    protected override BuildingUpgrade MainUpgrade =>
        new(BuildingType.Stable_Upgrade, Balancing.MaxUpgradeLevel, Balancing.GetAreaUpgradeCost);

    protected override MilestoneBalancing Milestones => Balancing;

    protected override string AnchorId => Anchor;
    protected override bool PricesHaveTrailingZeros => false;

    protected override Action OpenPrevious => HorseEvent.Context.OpenCarrotFarmScreen;

    protected override Action OpenNext => HorseEvent.Context.OpenUpgradeGrandStandScreen;

    private static StableBalancing Balancing => HorseEvent.Config.StableBalancing;

    private static BuildingUpgrade Speed => new(BuildingType.Stable_Speed, Balancing.MaxDurationLevel, Balancing.GetDurationCost);

    private static BuildingUpgrade Cooldown =>
        new(BuildingType.Stable_Cooldown, Balancing.MaxCooldownLevel, Balancing.GetCooldownCost);

    protected override void ConnectOffers()
    {
        Sell(UpgradeSpeed, Speed, DurationInfo);
        Sell(UpgradeCooldown, Cooldown, CooldownInfo);
    }

    protected override void UpdateOffers()
    {
        var stats = HorseEvent.Stats.Stable;
        // No query is passed, so the income includes the cash boost of this moment.
        PriceInfo.SetText(Money(stats.GetIncomePerMinuteAtLevel(Level, LevelOf(Speed), LevelOf(Cooldown))));
        // This time includes the collectibles' factor, while the change that ShowTimeOffer prints
        // comes straight from the balancing.
        DurationInfo.SetText(Decimal(Math.Round(stats.GetDuration(LevelOf(Speed)), 1)));
        CooldownInfo.SetText(Decimal(Math.Round(stats.GetCooldown(LevelOf(Cooldown)), 1)));
        ShowTimeOffer(UpgradeSpeed, Speed, Balancing.GetDuration);
        ShowTimeOffer(UpgradeCooldown, Cooldown, Balancing.GetCooldown);
    }

    private void ShowTimeOffer(UpgradeEntry entry, BuildingUpgrade upgrade, Func<int, float> secondsAt)
    {
        var level = LevelOf(upgrade);
        ShowPrice(entry, upgrade);
        // The change is next minus current, so a shorter time is negative: 12 seconds now and 11.5
        // next give -0.5. At the top level description 1 is chosen, yet secondsAt is still called
        // with level + 1 and must accept it.
        entry.SetDesc(IsMaxed(upgrade) ? 1 : 0, $"{MathF.Round(secondsAt(level + 1) - secondsAt(level), 2)}");
    }

    public sealed class Config : ScreenConfig;
}
