/*
 * Stores the carrot balance after a harvest and the time at which the field group was harvested.
 * The carrots amount is described with the rest but not applied, since the balance contains it.
 */
namespace quorvel.transactions;

/// <summary>Harvests a group of carrot fields; the balance includes the harvest.</summary>
[TransactionId(61)]
public sealed class HorseEventCollectCarrotsTransaction(
    DateTime collectedAt, int fieldGroupIdx, double carrots, double carrotBalance) : GameTransaction
{
    private int time = TimeUtil.ToUnixtime(collectedAt);

    public DateTime TimeStamp => TimeUtil.FromUnixtime(time);

    protected override void Describe(TransactionForm form)
    {
        form.Field("time", ref time);
        form.Field("idx", ref fieldGroupIdx);
        form.Field("cb", ref carrotBalance);
        form.Field("ca", ref carrots);
        // The fields are described with cb before ca, while JSON lists ca first.
        form.JsonOrder("time", "idx", "ca", "cb");
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.SetCarrots(carrotBalance);
        db.Statistics.HorseEvent.SetCarrotFieldTimestamp(fieldGroupIdx, TimeStamp);
    }
}
