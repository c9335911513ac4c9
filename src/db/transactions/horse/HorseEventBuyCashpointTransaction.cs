namespace quorvel.transactions;

/// <summary>Adds a cash point to the event town's entrance.</summary>
[TransactionId(56)]
public sealed class HorseEventBuyCashpointTransaction : BuyCashpointTransaction
{
    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.Entrance.AddCashPoint();
        db.Statistics.HorseEvent.SetCash(CashBalance);
    }
}
