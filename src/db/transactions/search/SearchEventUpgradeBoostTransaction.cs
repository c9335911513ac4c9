namespace quorvel.transactions;

/// <summary>Buys a level of one of the search event's boosts.</summary>
[TransactionId(49)]
public sealed class SearchEventUpgradeBoostTransaction(GlobalBoostType type, int level, int balance, int cost)
    : SearchEventPurchaseTransaction(balance, cost)
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("ty", ref type);
        form.Field("lv", ref level);
        base.Describe(form);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.SearchEvent.SetBoostLevel(type, level);
    }
}
