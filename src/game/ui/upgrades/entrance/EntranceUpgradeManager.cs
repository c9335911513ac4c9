/*
 * Sells two things in two ways. Levels go through a transaction cache, which holds them by cash
 * point index until the batch is applied, while a new cash point is stored at once by a
 * transaction of its own. Derived classes only supply the data and create the transactions.
 */
namespace quorvel.ui;

/// <summary>Sells cash points and their levels. A town supplies its record, its figures and its transactions.</summary>
public abstract class EntranceUpgradeManager : IEntranceUpgradeManager
{
    private readonly TransactionCache<int> transactionCache;

    protected EntranceUpgradeManager() => transactionCache = new(BeginUpgrade);

    public event Action? Applied
    {
        add => transactionCache.Applied += value;
        remove => transactionCache.Applied -= value;
    }

    public abstract EntranceBalancing Balancing { get; }
    public abstract TownEntrance TownEntrance { get; }

    public void Update() => transactionCache.Update();

    public void Apply() => transactionCache.ApplyTransaction();

    /// <summary>
    /// A null from the cache means that it holds no level for this index, so the stored level
    /// counts.
    /// </summary>
    public int GetCashPointLevel(int idx) => transactionCache.GetLevel(idx) ?? TownEntrance.GetCashPointLevel(idx);

    public bool UpgradeCashPoint(int idx)
    {
        var level = GetCashPointLevel(idx);
        // Costs are numbered from 1 and priced by the level to be reached: index 0 at level 3 asks
        // for GetUpgradeCost(1, 4).
        return level < Balancing.MaxEntranceLevel
            && transactionCache.TryBuy(idx, level, Balancing.GetUpgradeCost(idx + 1, level + 1), CashCurrencyManager.Instance);
    }

    public bool BuyCashPoint()
    {
        var (cash, cost) = (CashCurrencyManager.Instance, Balancing.GetUnlockCost(TownEntrance.CashPointCount + 1));
        var purchase = NewPurchase();
        purchase.SetCost(cost, cash.Amount - cost);
        // The balance is tested first, so a purchase that is too dear is never submitted. Cash is
        // reduced further down, once the transaction has been accepted.
        if (cost > cash.Amount || !TransactionDBManager.Instance.ApplyTransaction(purchase))
        {
            return false;
        }

        cash.Reduce(cost);
        return true;
    }

    public abstract double GetEntranceCapacity(int idx);

    public abstract double GetCasinoCapacity();

    public abstract double GetIncomePerMinute();

    protected abstract BatchedUpgradeTransaction BeginUpgrade(int idx, int level);

    protected abstract BuyCashpointTransaction NewPurchase();
}
