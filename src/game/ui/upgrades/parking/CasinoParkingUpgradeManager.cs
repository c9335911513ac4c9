namespace quorvel.ui;

/// <summary>The main town's parking lot, for the parking sheet.</summary>
public sealed class CasinoParkingUpgradeManager(CasinoStats stats) : ParkingUpgradeManager
{
    public override ParkingBalancing Balancing => Lifecycle.Config.ParkingBalancing;

    protected override TownParking Record => PlayerTown.Record.Parking;

    /// <summary>What the cars that are parked now pay, at the stored levels.</summary>
    public override double GetIncome(int sizeLevel, int feeLevel) =>
        stats.Parking.GetIncomePerMinute(BoostManager.Config.Default);

    protected override BatchedUpgradeTransaction BeginSizeUpgrade(int level) => new UpgradeParkingSizeTransaction_v3(level);

    protected override ITransaction PremiumUpgrade(TownParking.PremiumUpgradeType type, int level, int cost) =>
        new PremiumUpgradeParkingTransaction(type, level, cost);
}
