namespace quorvel.transactions;

/// <summary>Saves the running event cash and the time up to which it was earned.</summary>
[TransactionId(55)]
public sealed class HorseEventAutoSaveTransaction(DateTime time, double cashBalance) : TownSaveTransaction(time, cashBalance)
{
    internal static void SaveEventTown(TransactionDB db, int leaveTime, double cash)
    {
        db.Statistics.HorseEvent.SetCash(cash);
        db.Statistics.HorseEvent.SetLeaveTime(leaveTime);
    }

    protected override void Save(TransactionDB db, int leaveTime, double cash) => SaveEventTown(db, leaveTime, cash);
}
