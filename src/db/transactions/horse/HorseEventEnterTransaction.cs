namespace quorvel.transactions;

/// <summary>Entering the event town after time away; the balance includes the idle reward.</summary>
[TransactionId(68)]
public sealed class HorseEventEnterTransaction(
    DateTime time, double cashBalance, double cashReward, bool adWatched, int usedGoldChips)
    : EnterTownTransaction_v2(time, cashBalance, cashReward, adWatched, usedGoldChips)
{
    protected override void Save(TransactionDB db, int leaveTime, double cash) =>
        HorseEventAutoSaveTransaction.SaveEventTown(db, leaveTime, cash);
}
