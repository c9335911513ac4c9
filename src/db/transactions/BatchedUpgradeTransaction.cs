/*
 * Collects repeated purchases of one upgrade in shared fields, which subclasses describe through
 * the helpers below. Cost is a sum, while balance is the one after the last purchase.
 */
namespace quorvel.transactions;

/// <summary>Quick purchases of one upgrade, folded into one transaction. It starts at the level before them.</summary>
public abstract class BatchedUpgradeTransaction(int level) : GameTransaction
{
    private protected int level = level;
    private protected double cost;
    private protected double balance;
    private protected int upgradeCount;

    /// <summary>The level reached.</summary>
    public int Level => level;

    /// <summary>
    /// From level 3, AddUpgrade(10, 90) and then AddUpgrade(12, 78) give level 5, count 2, cost 22
    /// and balance 78. Calls must come in purchase order, as the last balance wins.
    /// </summary>
    public void AddUpgrade(double price, double balanceAfter)
    {
        level++;
        upgradeCount++;
        cost += price;
        balance = balanceAfter;
    }

    private protected void DescribeLevelAndPayment(TransactionForm form)
    {
        form.Field("lv", ref level);
        DescribePayment(form);
    }

    /// <summary>
    /// Differs from DescribeLevelAndPayment only in that the level comes after cost and balance.
    /// </summary>
    private protected void DescribePaymentAndLevel(TransactionForm form)
    {
        DescribePayment(form);
        form.Field("lv", ref level);
    }

    private protected void DescribeCount(TransactionForm form) => form.Field("uc", ref upgradeCount);

    private void DescribePayment(TransactionForm form)
    {
        form.Field("co", ref cost);
        form.Field("cb", ref balance);
    }
}
