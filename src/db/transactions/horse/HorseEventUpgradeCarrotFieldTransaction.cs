using static quorvel.transactions.db.StatisticsHorseEvent;

namespace quorvel.transactions;

/// <summary>Buys a carrot field. Two fields form a group, which starts to grow when its first field is bought.</summary>
[TransactionId(63)]
public sealed class HorseEventUpgradeCarrotFieldTransaction(double cost, double cashBalance, int level, DateTime boughtAt)
    : GameTransaction
{
    private int time = TimeUtil.ToUnixtime(boughtAt);

    public int Level => level;

    protected override void Describe(TransactionForm form)
    {
        form.Field("co", ref cost);
        form.Field("cb", ref cashBalance);
        form.Field("lv", ref level);
        form.Field("time", ref time);
    }

    protected override void Apply(TransactionDB db)
    {
        var horseEvent = db.Statistics.HorseEvent;
        horseEvent.SetLevel(BuildingType.Farm_Field, level);
        horseEvent.SetCash(cashBalance);
        horseEvent.EnsureCarrotFieldTimestamps((int)MathF.Floor(level * 0.5f - 0.5f) + 1, time);
    }
}
