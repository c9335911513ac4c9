namespace quorvel.game.horse;

/// <summary>The race course's parking lot, for the parking sheet. Its chip upgrades are its own, not the main town's.</summary>
public sealed class HorseEventParkingUpgradeManager : ParkingUpgradeManager
{
    public override ParkingBalancing Balancing => HorseEvent.Config.ParkingBalancing;

    protected override TownParking Record => HorseEvent.Record.Parking;

    public override double GetIncome(int sizeLevel, int feeLevel) =>
        HorseEvent.Stats.Parking.GetIncomePerMinute(sizeLevel, feeLevel, BoostManager.Config.DefaultHorse);

    protected override BatchedUpgradeTransaction BeginSizeUpgrade(int level) =>
        new HorseEventUpgradeParkingSizeTransaction(level);

    protected override ITransaction PremiumUpgrade(TownParking.PremiumUpgradeType type, int level, int cost) =>
        new HorseEventPremiumUpgradeParkingTransaction(type, level, cost);
}
