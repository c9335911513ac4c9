namespace quorvel.transactions;

/// <summary>Buys a level of the rate at which search objects appear.</summary>
[TransactionId(50)]
public sealed class SearchEventUpgradeDropRateTransaction(int level, int balance, int cost)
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
        db.Statistics.SearchEvent.SetDropRateLevel(level);
    }
}
