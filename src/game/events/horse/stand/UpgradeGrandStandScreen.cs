/*
 * Supplies the shared upgrade sheet with its main upgrade, the area level, and two further offers,
 * seats and jackpot chance. ConnectOffers ties each offer to its entries, and UpdateOffers works
 * out the income and both offers from the current levels. The area level also caps the seats, so
 * the seat offer depends on the main upgrade.
 */
namespace quorvel.ui;

/// <summary>The sheet on which the grand stand's level, seats and jackpot chance are bought with event cash.</summary>
public sealed class UpgradeGrandStandScreen : BuildingUpgradeScreen<UpgradeGrandStandScreen.Config>
{
    public const string Anchor = "grandstand";

    public required UpgradeEntry UpgradeSlot { get; init; }

    public required UpgradeEntry UpgradeJackpot { get; init; }

    public required AreaInfoEntry SeatsInfo { get; init; }

    public required AreaInfoEntry JackpotInfo { get; init; }

    protected override BuildingUpgrade MainUpgrade =>
        new(BuildingType.GrandStand_Upgrade, Balancing.MaxUpgradeLevel, Balancing.GetAreaUpgradeCost);

    protected override MilestoneBalancing Milestones => Balancing;

    protected override string AnchorId => Anchor;

    protected override Action OpenPrevious => HorseEvent.Context.OpenUpgradeStableScreen;

    private static GrandStandBalancing Balancing => HorseEvent.Config.GrandStandBalancing;

    private static BuildingUpgrade Seats =>
        new(BuildingType.GrandStand_Seat, Balancing.MaxSeatLevel, Balancing.GetSeatsUpgradeCost);

    private static BuildingUpgrade Jackpot =>
        new(BuildingType.GrandStand_Jackpot, Balancing.MaxJackpotLevel, Balancing.GetJackpotUpgradeCost);

    protected override void ConnectOffers()
    {
        // These pairs must match those in UpdateSeats and UpdateJackpot, or an entry would show
        // the price of one upgrade and sell another.
        Sell(UpgradeSlot, Seats, SeatsInfo);
        Sell(UpgradeJackpot, Jackpot, JackpotInfo);
    }

    protected override void UpdateOffers()
    {
        var stats = HorseEvent.Stats;
        PriceInfo.SetText(Money(stats.GrandStand.GetIncomePerMinuteAtLevel(
            stats.GetCapacity(), Level, LevelOf(Seats), stats.Stable.GetDurationForCycle())));
        UpdateSeats();
        UpdateJackpot(stats.GrandStand);
    }

    private void UpdateSeats()
    {
        // Tests the next seat level, not the present one: if it brings 15 seats and the area level
        // permits 10, the offer is closed.
        var isAllowed = Balancing.GetSeatsCount(LevelOf(Seats) + 1) <= Balancing.GetMaxSeatByAreaLevel(Level);
        SeatsInfo.SetText($"{Balancing.GetSeatsCount(LevelOf(Seats))}");
        ShowPrice(UpgradeSlot, Seats);
        UpgradeSlot.SetActive(isAllowed);
        // Being maxed wins over the cap. Otherwise text 0 goes with the seats gained, and text 1
        // with the level from GetNextMaxSeatsLevel.
        UpgradeSlot.SetDesc(
            IsMaxed(Seats) ? 2 : isAllowed ? 0 : 1,
            $"{(isAllowed ? Balancing.CustomerPerLevel : Balancing.GetNextMaxSeatsLevel(Level))}");
    }

    private void UpdateJackpot(HorseEventGrandStandStats stats)
    {
        // The collectable's share is in both values and cancels out in the gain: with 0.05 rising
        // to 0.075 and a share of 0.1, the figures are 15 and 2.5.
        var (now, next) = (stats.GetEntertainmentChance(LevelOf(Jackpot)), stats.GetEntertainmentChance(LevelOf(Jackpot) + 1));
        JackpotInfo.SetText(Percent(now));
        ShowPrice(UpgradeJackpot, Jackpot);
        UpgradeJackpot.SetDesc(IsMaxed(Jackpot) ? 1 : 0, Percent(next - now));

        static string Percent(double share) => Decimal(Math.Round(share * 100, 2));
    }

    public sealed class Config : ScreenConfig;
}
