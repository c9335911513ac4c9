namespace quorvel.transactions;

/// <summary>Saves a town's running cash and the time up to which it was earned, from which offline income counts.</summary>
public abstract class TownSaveTransaction(DateTime savedAt, double cashBalance) : GameTransaction
{
    private protected int time = TimeUtil.ToUnixtime(savedAt);
    private protected double cashBalance = cashBalance;

    protected override void Describe(TransactionForm form)
    {
        form.Field("time", ref time);
        form.Field("cb", ref cashBalance);
    }

    protected override void Apply(TransactionDB db) => Save(db, time, cashBalance);

    protected virtual void Save(TransactionDB db, int leaveTime, double cash)
    {
        db.Inventory.Currencies.SetCash(cash);
        db.Town.SetLeaveTime(leaveTime);
    }
}
