/*
 * Holds the balance and price that purchases with found objects share, and books the balance.
 */
namespace quorvel.transactions;

/// <summary>Something paid for with found objects.</summary>
public abstract class SearchEventPurchaseTransaction(int balance, int cost) : GameTransaction
{
    public void SetCost(int balanceAfter, int price) => (balance, cost) = (balanceAfter, price);

    protected override void Describe(TransactionForm form)
    {
        form.Field("ba", ref balance);
        form.Field("co", ref cost);
    }

    /// <summary>
    /// The cost is stored but not subtracted: balance 30 with cost 20 leaves 30.
    /// </summary>
    protected override void Apply(TransactionDB db) => db.Statistics.SearchEvent.SetFoundObjects(balance);
}
