namespace quorvel.transactions;

/// <summary>Buys a level of the storage for found objects.</summary>
[TransactionId(44)]
public sealed class SearchEventUpgradeStorageTransaction(int level, int balance, int cost)
    : SearchEventPurchaseTransaction(balance, cost)
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("lv", ref level);
        base.Describe(form);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.SearchEvent.SetStorageLevel(level);
    }
}
