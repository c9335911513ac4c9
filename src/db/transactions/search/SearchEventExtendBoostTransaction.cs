/*
 * Sets the found objects to the balance left, then moves the end of a boost.
 */
namespace quorvel.transactions;

/// <summary>Buys more time for a running boost with found objects.</summary>
[TransactionId(48)]
public sealed class SearchEventExtendBoostTransaction() : SearchEventPurchaseTransaction(0, 0)
{
    private GlobalBoostType type;
    private int endTime;

    public void SetBoost(GlobalBoostType boost, DateTime end) => (type, endTime) = (boost, TimeUtil.ToUnixtime(end));

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("ty", ref type);
        form.Field("et", ref endTime);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        // The end is a point in time, not a length to add, so applying it again gives the same
        // end.
        db.Inventory.GlobalBoosts.SetBoostEnd(type, endTime);
    }
}
