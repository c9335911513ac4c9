/*
 * Stores the parking lot's new size level and overwrites the event's cash, not the main town's,
 * with the balance after payment.
 */
namespace quorvel.transactions;

/// <summary>Levels of the event town's parking lot.</summary>
[TransactionId(54)]
public sealed class HorseEventUpgradeParkingSizeTransaction(int level) : UpgradeParkingSizeTransaction_v2(level)
{
    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.Parking.SetSizeLevel(Level);
        db.Statistics.HorseEvent.SetCash(balance);
    }
}
