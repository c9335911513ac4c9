namespace quorvel.transactions;

/// <summary>A parking upgrade of the event town, paid in chips.</summary>
[TransactionId(82)]
public sealed class HorseEventPremiumUpgradeParkingTransaction(TownParking.PremiumUpgradeType type, int level, int cost)
    : PremiumUpgradeParkingTransaction(type, level, cost)
{
    protected override TownParking ParkingOf(TransactionDB db) => db.Statistics.HorseEvent.Parking;
}
