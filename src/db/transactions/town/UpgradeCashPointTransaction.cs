/*
 * Sets the level of one cash point and the cash left after paying. BatchedUpgradeTransaction holds
 * the level, cost and balance, while this class adds the index. The second version also describes
 * a count, and the third keeps that form under a new id.
 */
namespace quorvel.transactions;

/// <summary>Levels of one cash point.</summary>
[TransactionId(7)]
public class UpgradeCashPointTransaction(int cashPointIndex, int level) : BatchedUpgradeTransaction(level)
{
    public int CashPointIndex => cashPointIndex;

    public void SetCashPointIndex(int index) => cashPointIndex = index;

    /// <summary>
    /// Writes the level held by the base class; the constructor parameter of the same name is
    /// merely passed on to it.
    /// </summary>
    public void SetLevel(int reached) => base.level = reached;

    public void SetCost(double price, double balanceAfter) => (cost, balance) = (price, balanceAfter);

    protected override void Describe(TransactionForm form)
    {
        form.Field("idx", ref cashPointIndex);
        DescribeLevelAndPayment(form);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Town.Entrance.SetCashPointLevel(cashPointIndex, Level);
        // The price is not used here; the balance given to SetCost replaces the cash.
        db.Inventory.Currencies.SetCash(balance);
    }
}

[TransactionId(20)]
public class UpgradeCashPointTransaction_v2(int cashPointIndex, int level) : UpgradeCashPointTransaction(cashPointIndex, level)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        DescribeCount(form);
    }
}

[TransactionId(27)]
public sealed class UpgradeCashPointTransaction_v3(int cashPointIndex, int level)
    : UpgradeCashPointTransaction_v2(cashPointIndex, level);
