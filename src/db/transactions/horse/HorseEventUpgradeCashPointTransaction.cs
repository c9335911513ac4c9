namespace quorvel.transactions;

/// <summary>Levels of a cash point of the event town.</summary>
[TransactionId(57)]
public sealed class HorseEventUpgradeCashPointTransaction(int cashPointIndex, int level)
    : UpgradeCashPointTransaction_v2(cashPointIndex, level)
{
    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.Entrance.SetCashPointLevel(CashPointIndex, Level);
        db.Statistics.HorseEvent.SetCash(balance);
    }
}
