/*
 * Sets the found objects to the balance left, then adds a boost with a fixed start and end. The
 * constructor passes zeros, so SetCost and SetBoost must supply the values unless a form fills
 * them through Describe.
 */
namespace quorvel.transactions;

/// <summary>Buys a timed boost with found objects.</summary>
[TransactionId(47)]
public sealed class SearchEventAddBoostTransaction() : SearchEventPurchaseTransaction(0, 0)
{
    private GlobalBoostType type;
    private int startTime;
    private int endTime;

    public void SetBoost(GlobalBoostType boost, DateTime start, DateTime end) =>
        (type, startTime, endTime) = (boost, TimeUtil.ToUnixtime(start), TimeUtil.ToUnixtime(end));

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("ty", ref type);
        form.Field("st", ref startTime);
        form.Field("et", ref endTime);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Inventory.GlobalBoosts.AddBoost(type, startTime, endTime);
    }
}
