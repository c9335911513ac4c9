/*
 * Sets a premium parking level and takes its price in chips.
 */
namespace quorvel.transactions;

/// <summary>A parking upgrade of the main town, paid in chips.</summary>
[TransactionId(34)]
public class PremiumUpgradeParkingTransaction(TownParking.PremiumUpgradeType type, int level, int cost) : GameTransaction
{
    public int Level => level;

    protected override void Describe(TransactionForm form)
    {
        form.Field("ty", ref type);
        form.Field("lv", ref level);
        form.Field("co", ref cost);
    }

    protected override void Apply(TransactionDB db)
    {
        ParkingOf(db).SetPremiumUpgrade(type, level);
        // The price is taken from the chips present at that moment; no resulting balance is
        // stored, unlike in the cash upgrades.
        db.Inventory.Currencies.UseGoldChips(cost);
    }

    /// <summary>
    /// An override can point the upgrade at another parking lot while Apply's payment stays the
    /// same.
    /// </summary>
    protected virtual TownParking ParkingOf(TransactionDB db) => db.Town.Parking;
}
