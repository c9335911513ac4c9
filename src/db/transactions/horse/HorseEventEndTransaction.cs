/*
 * Clears the running event's id and adds a medal for it. The base Apply fixes that sequence, and
 * the second version changes just the Award step and the fields it needs: the first passes on id
 * and level, the second also start and end as Unix seconds.
 */
namespace quorvel.transactions;

/// <summary>Ends the horse event and appends its medal, also one of level 0.</summary>
[TransactionId(69)]
public class HorseEventEndTransaction(string? eventId, int medalLevel) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("id", ref eventId);
        form.Field("lv", ref medalLevel);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.SetEventId("");
        // The id comes from the transaction, not from the record that was just cleared.
        Award(db.Statistics.EventMedals, eventId, medalLevel);
    }

    protected virtual void Award(StatisticsEventMedals medals, string? id, int level) =>
        medals.Deprecated_AddMedal(MedalType.HorseEvent, id, level);
}

[TransactionId(71)]
public sealed class HorseEventEndTransaction_v2(string? eventId, int medalLevel, DateTime start, DateTime end)
    : HorseEventEndTransaction(eventId, medalLevel)
{
    private int eventStart = TimeUtil.ToUnixtime(start);
    private int eventEnd = TimeUtil.ToUnixtime(end);

    protected override void Describe(TransactionForm form)
    {
        // The base fields come first, then the two times.
        base.Describe(form);
        form.Field("start", ref eventStart);
        form.Field("end", ref eventEnd);
    }

    protected override void Award(StatisticsEventMedals medals, string? id, int level) =>
        medals.AddMedal(MedalType.HorseEvent, id, level, eventStart, eventEnd);
}
