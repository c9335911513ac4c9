namespace quorvel.transactions;

/// <summary>Ends the horse event and appends its medal, also one of level 0.</summary>
[TransactionId(69)]
public class HorseEventEndTransaction(string? eventId, int medalLevel) : GameTransaction
{
    // The first version does not carry the event's dates, and 0 stands for unknown.
    private protected int eventStart;
    private protected int eventEnd;

    protected override void Describe(TransactionForm form)
    {
        form.Field("id", ref eventId);
        form.Field("lv", ref medalLevel);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Statistics.HorseEvent.SetEventId("");
        db.Statistics.EventMedals.AddMedal(MedalType.HorseEvent, eventId, medalLevel, eventStart, eventEnd);
    }
}

[TransactionId(71)]
public sealed class HorseEventEndTransaction_v2 : HorseEventEndTransaction
{
    public HorseEventEndTransaction_v2(string? eventId, int medalLevel, DateTime start, DateTime end)
        : base(eventId, medalLevel) => (eventStart, eventEnd) = (TimeUtil.ToUnixtime(start), TimeUtil.ToUnixtime(end));

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("start", ref eventStart);
        form.Field("end", ref eventEnd);
    }
}
