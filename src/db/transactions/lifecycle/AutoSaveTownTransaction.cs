namespace quorvel.transactions;

/// <summary>The periodic save of the main town.</summary>
[TransactionId(8)]
public sealed class AutoSaveTownTransaction(DateTime time, double cashBalance) : TownSaveTransaction(time, cashBalance);

[TransactionId(45)]
public sealed class AutoSaveTownTransaction_v2(DateTime time, double cashBalance) : TownSaveTransaction(time, cashBalance)
{
    private bool setSearchEventData;
    private int searchEventFoundCount;
    private int searchEventBalance;

    /// <summary>The objects found since the last save, which only the server looks at, and the balance.</summary>
    public void SetSearchEventData(int foundCount, int foundBalance) =>
        (setSearchEventData, searchEventFoundCount, searchEventBalance) = (true, foundCount, foundBalance);

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("setSe", ref setSearchEventData);
        form.Field("seCo", ref searchEventFoundCount);
        form.Field("seBa", ref searchEventBalance);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        if (setSearchEventData)
        {
            db.Statistics.SearchEvent.SetFoundObjects(searchEventBalance);
        }
    }
}
