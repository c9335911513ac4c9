/*
 * Sells the lot's size for cash and its fee and groups for chips. Size levels gather in a
 * transaction cache and reach the record as a batch, so reading the size asks the cache first.
 * Chip purchases are applied at once, which is why their levels come straight from the record.
 */
using static quorvel.transactions.db.TownParking;

namespace quorvel.ui;

/// <summary>Sells the upgrades of a parking lot. A town supplies its record, its income and its transactions.</summary>
public abstract class ParkingUpgradeManager : IParkingUpgradeManager
{
    /// <summary>
    /// The record serves as the key for the one level kept here, so Record must give an equal key
    /// on each call.
    /// </summary>
    private readonly TransactionCache<TownParking> transactionCache;

    protected ParkingUpgradeManager() => transactionCache = new((_, level) => BeginSizeUpgrade(level));

    public event Action? Applied
    {
        add => transactionCache.Applied += value;
        remove => transactionCache.Applied -= value;
    }

    public abstract ParkingBalancing Balancing { get; }
    public int ParkingSizeLevel => transactionCache.GetLevel(Record) ?? Record.SizeLevel;
    public int FeeLevel => Record.FeeLevel;
    public int GroupLevel => Record.GroupLevel;

    protected abstract TownParking Record { get; }

    public void Update() => transactionCache.Update();

    public void Apply() => transactionCache.ApplyTransaction();

    public bool UpgradeParking()
    {
        var level = ParkingSizeLevel;
        // The price is that of the level to be reached: from level 4 it is the cost of level 5.
        return level < Balancing.MaxLevel
            && transactionCache.TryBuy(Record, level, Balancing.GetUpgradeCost(level + 1), CashCurrencyManager.Instance);
    }

    public bool UpgradeFee() => BuyWithChips(PremiumUpgradeType.Fee, FeeLevel + 1, Balancing.GetFeeUpgradeCost(FeeLevel + 1));

    public bool UpgradeGroup() =>
        BuyWithChips(PremiumUpgradeType.Group, GroupLevel + 1, Balancing.GetGroupUpgradeCost(GroupLevel + 1));

    public abstract double GetIncome(int sizeLevel, int feeLevel);

    /// <summary>
    /// Each group adds one companion on average terms: 8 cars with a group chance of 0.25 make 10
    /// customers.
    /// </summary>
    public virtual double CarsPerMinute(int sizeLevel, int groupLevel) =>
        (1 + Balancing.GetGroupChance(groupLevel)) * Balancing.GetCarsPerMinute(sizeLevel);

    protected abstract BatchedUpgradeTransaction BeginSizeUpgrade(int level);

    protected abstract ITransaction PremiumUpgrade(PremiumUpgradeType type, int level, int cost);

    private bool BuyWithChips(PremiumUpgradeType type, int level, int cost)
    {
        var db = TransactionDBManager.Instance;
        // Too few chips end the purchase before a transaction is created. The message further down
        // goes out only after one has been accepted.
        if (db.Inventory.Currencies.GoldChips < cost || !db.ApplyTransaction(PremiumUpgrade(type, level, cost)))
        {
            return false;
        }

        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        return true;
    }
}
