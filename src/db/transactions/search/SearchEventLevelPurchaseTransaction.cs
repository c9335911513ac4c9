namespace quorvel.transactions;

/// <summary>Buys the next level of one of the search event's upgrades with found objects.</summary>
public abstract class SearchEventLevelPurchaseTransaction(int level, int balance, int cost)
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
        SetLevel(db.Statistics.SearchEvent, level);
    }

    private protected abstract void SetLevel(StatisticsSearchEvent searchEvent, int reached);
}
