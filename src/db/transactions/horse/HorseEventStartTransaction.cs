/*
 * Wipes what the last horse event left and writes the opening state of a new one. The transaction
 * classes form one inheritance chain: each Apply from v2 on runs base.Apply first and then adds
 * its own steps, so a change to an early version also changes the later ones. Describe passes the
 * carried values by ref to the form; v3 replaces the inherited description, v4 extends that of v3,
 * and v2 and v5 keep what they inherit. Times are converted to integer Unix time once, at
 * construction.
 */
using static quorvel.transactions.db.StatisticsHorseEvent;

namespace quorvel.transactions;

/// <summary>Starts a horse event over whatever the last one left. Each version resets more than the one before.</summary>
[TransactionId(58)]
public class HorseEventStartTransaction(string? eventId, DateTime start, double startingCash, double startingSlips)
    : GameTransaction
{
    private protected string? eventId = eventId;
    private protected int eventStart = TimeUtil.ToUnixtime(start);

    protected override void Describe(TransactionForm form)
    {
        form.Field("id", ref eventId);
        form.Field("es", ref eventStart);
        DescribeBalances(form);
        // DescribeBalances describes slips before cash, while the JSON has cash first, so the key
        // order is set separately.
        form.JsonOrder("id", "es", "cash", "slips");
    }

    protected override void Apply(TransactionDB db)
    {
        var horseEvent = db.Statistics.HorseEvent;
        horseEvent.SetEventId(eventId);
        horseEvent.Entrance.Clear();
        horseEvent.Entrance.AddCashPoint();
        horseEvent.Parking.SetSizeLevel(1);
        horseEvent.ForceSetLeaveTime(eventStart);

        // Only the buildings of the day: a type added later must not change what an old record does.
        for (var type = BuildingType.GrandStand_Upgrade; type <= BuildingType.Farm_Field; type++)
        {
            horseEvent.SetLevel(type, 1);
        }

        // Cleared before the next call, so that the new event starts with one field group timed
        // from its own start. One group is what field level 1 needs: floor(1 * 0.5 - 0.5) + 1 = 1.
        horseEvent.ClearCarrotField();
        horseEvent.EnsureCarrotFieldTimestamps(1, eventStart);
        // The cast to float keeps about seven significant digits: 16,777,217 slips would be stored
        // as 16,777,216.
        horseEvent.SetBettingSlips((float)startingSlips, eventStart);
        horseEvent.SetCash(startingCash);
    }

    private protected void DescribeBalances(TransactionForm form)
    {
        form.Field("slips", ref startingSlips);
        form.Field("cash", ref startingCash);
    }
}

[TransactionId(70)]
public class HorseEventStartTransaction_v2(string? eventId, DateTime start, double startingCash, double startingSlips)
    : HorseEventStartTransaction(eventId, start, startingCash, startingSlips)
{
    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.HorseEvent.SetEventStartTime(eventStart);
    }
}

[TransactionId(72)]
public class HorseEventStartTransaction_v3(string? id, DateTime start, DateTime end, double startingCash, double startingSlips)
    : HorseEventStartTransaction_v2(id, start, startingCash, startingSlips)
{
    private int eventEnd = TimeUtil.ToUnixtime(end);

    /// <summary>
    /// Leaves out base.Describe on purpose of the key names: the start goes under "start" here, not
    /// "es".
    /// </summary>
    protected override void Describe(TransactionForm form)
    {
        form.Field("id", ref eventId);
        form.Field("start", ref eventStart);
        form.Field("end", ref eventEnd);
        DescribeBalances(form);
        form.JsonOrder("id", "cash", "slips", "start", "end");
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.HorseEvent.SetForcedEventEndTime(eventEnd);
    }
}

[TransactionId(75)]
public class HorseEventStartTransaction_v4(
    string? eventId, DateTime start, DateTime end, double startingCash, double startingSlips, int startingKeys,
    double startingCarrots) : HorseEventStartTransaction_v3(eventId, start, end, startingCash, startingSlips)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("keys", ref startingKeys);
        form.Field("carrot", ref startingCarrots);
        // Names the full set of keys again, because the order given by the base has no place for
        // "carrot" and "keys".
        form.JsonOrder("id", "cash", "slips", "carrot", "keys", "start", "end");
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        var horseEvent = db.Statistics.HorseEvent;
        horseEvent.SetCarrots(startingCarrots);
        horseEvent.ClearCollectables();
        // AddKeys adds to what is there, so the old keys go first: with 3 left over and 5 to start
        // with, the player would otherwise have 8.
        horseEvent.ClearKeys();
        horseEvent.AddKeys(startingKeys);
        // The best income is only ever raised during an event, so without this reset a better
        // figure from the last event would stand.
        db.Statistics.Leaderboard.HE_ResetHighestIncome();
    }
}

[TransactionId(80)]
public sealed class HorseEventStartTransaction_v5(
    string? eventId, DateTime start, DateTime end, double startingCash, double startingSlips, int startingKeys,
    double startingCarrots)
    : HorseEventStartTransaction_v4(eventId, start, end, startingCash, startingSlips, startingKeys, startingCarrots)
{
    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.HorseEvent.ResetBettingCounter();
    }
}
