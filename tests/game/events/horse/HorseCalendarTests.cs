/*
 * Follows the horse event through the calendar: its fortnightly schedule, the forced first event,
 * the end at local midnight and the reminders. InSecondCity starts a session at a given local time
 * with one ascension, which brings the first event. ReturnAt then jumps forward to later times, so
 * calls must be in order of time. Config and the record are read after each jump.
 */
using System.Globalization;

namespace quorvel.tests;

/// <summary>When the horse event starts, ends and reminds.</summary>
public sealed class HorseCalendarTests
{
    private static HorseEventConfig Config => HorseEvent.Config;

    /// <summary>
    /// The dates are last start, end and next start. The end is given as Thursday 00:00, yet the
    /// event runs through that whole day: 2020-08-06 18:00 is still inside, and only at the
    /// following midnight does the end move on to 2020-08-13.
    /// </summary>
    [Theory]
    [InlineData("2020-07-22 23:59", false, "2020-07-22", "2020-07-23", "2020-07-30")]
    [InlineData("2020-07-29 12:00", false, "2020-07-23", "2020-07-30", "2020-07-30")]
    [InlineData("2020-07-30 00:00", true, "2020-07-30", "2020-08-06", "2020-08-13")]
    [InlineData("2020-08-05 23:59", true, "2020-07-30", "2020-08-06", "2020-08-13")]
    [InlineData("2020-08-06 18:00", true, "2020-07-30", "2020-08-06", "2020-08-13")]
    [InlineData("2020-08-07 00:00", false, "2020-07-30", "2020-08-13", "2020-08-13")]
    public void EverySecondWeekRunsFromThursdayThroughThursday(string time, bool runs, string last, string end, string next)
    {
        var (schedule, now) = (new HorseEventSchedule(), At(time));

        Assert.Equal(
            (runs, At(last), At(end), At(next)),
            (schedule.IsWithinSchedule(now), schedule.GetLastStartDate(now),
                schedule.GetEndDate(now), schedule.GetNextStartDate(now)));
    }

    [Fact]
    public void TheFirstEventIgnoresTheScheduleAndLaterOnesKeepToIt()
    {
        using var session = InSecondCity("2026-03-04 12:00");
        Assert.Equal(("forced", At("2026-03-12")), Running());
        // The id carries the calendar week of the last start. 2020-08-06 belongs to the event
        // begun on 2020-07-30, in week 31, while 2026-12-24 is itself a start, in week 52.
        Assert.Equal(["2020_CW31", "2026_CW52"], new[] { "2020-08-06", "2026-12-24" }.Select(day => Config.GenerateId(At(day))));

        // The closing day of a week that overlapped the first event.
        ReturnAt(session, "2026-03-12 09:00");
        // Coming back a second time must neither start an event nor add another medal, so Single
        // below covers both visits.
        ReturnAt(session, "2026-03-12 10:00");
        Assert.False(Config.EventIsActivated);
        var medal = Assert.Single(TransactionDBManager.Instance.Statistics.EventMedals.Medals);
        Assert.Equal(("forced", 0), (medal.Id, medal.Level));

        // One hour before the next start on 2026-03-19 there is still no event.
        ReturnAt(session, "2026-03-18 23:00");
        Assert.False(Config.EventIsActivated);

        // A late-comer on the closing Thursday gets that week's event, until midnight.
        ReturnAt(session, "2026-03-26 20:00");
        Assert.Equal(("2026_CW12", At("2026-03-27")), Running());
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(9)]
    public void AnEventThatEndsDuringAVisitSendsThePlayerHomeAtLocalMidnight(int zoneHours)
    {
        // The first event ends at 2026-03-12 00:00 in the player's zone. That is 08:00 UTC for -8
        // and 15:00 UTC on the day before for +9, so an end reckoned in UTC would miss it.
        using var session = InSecondCity("2026-03-04 12:00", zoneHours);
        ReturnAt(session, "2026-03-11 23:59");
        Assert.InRange(Config.GetDuration(Clock.Now).TotalSeconds, 1, 60);
        session.EnterRaceCourse();
        session.Click("idleReward.collect");

        // What the course earned since its last save is recorded as it closes.
        session.WaitUntil(() => Config.GetDuration(Clock.Now) < TimeSpan.FromSeconds(0.5), "the last moment");
        // Adding the cash within the last half second leaves the closing of the course to record
        // it.
        CashCurrencyManager.Instance.Add(1e9);
        var earned = CashCurrencyManager.Instance.Amount;
        session.WaitForScene("town");
        session.Frames(5);

        Assert.False(Config.EventIsActivated);
        Assert.Equal(CashCurrencyManager.Mode.Default, CashCurrencyManager.Instance.GetMode());
        // The upper bound leaves 0.1 percent for what the course earns in its last moment.
        Assert.InRange(HorseEvent.Record.Cash, earned, earned * 1.001);
    }

    [Fact]
    public void RemindersAnnounceTheLastDayFullSlipsAndTheNextEvent()
    {
        using var session = InSecondCity("2026-03-04 12:00");
        Assert.Null(Config.TryGetEventStartNotification(0));
        // The event ends in seven and a half days, and the reminder comes in seven, twelve hours
        // before the end.
        Assert.InRange(Config.TryGetEventEndNotification(0)!.Seconds, 7 * 86_400 - 60, 7 * 86_400);
        Assert.InRange(Config.TryGetBettingSlipsFullNotification(0)!.Seconds, 2_340, 2_400);
        Assert.Equal(
            ["he_ends", "he_betting_slips"], Reminders.Plan().Select(entry => entry.Name).Where(name => name.StartsWith("he_")));

        ReturnAt(session, "2026-03-04 12:39");
        // The slips are full about 40 minutes after the start, so roughly one minute is left here,
        // but the reminder is never set closer than 300 seconds.
        Assert.Equal(300, Config.TryGetBettingSlipsFullNotification(0)!.Seconds);

        ReturnAt(session, "2026-03-11 13:00");
        Assert.Null(Config.TryGetEventEndNotification(0));
        Assert.Null(Config.TryGetBettingSlipsFullNotification(0));
        // From 2026-03-11 13:00 it is 7 days and 11 hours, or 179 hours, to the start on
        // 2026-03-19 at 00:00. The end reminder of noon has already passed.
        Assert.InRange(Config.TryGetEventStartNotification(0)!.Seconds, 179 * 3_600 - 60, 179 * 3_600);
    }

    private static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    private static (string?, DateTime) Running() => (HorseEvent.Record.EventId, HorseEvent.Record.ForcedEventEndTime);

    private static PlaySession InSecondCity(string time, int zoneHours = 0)
    {
        var offset = TimeSpan.FromHours(zoneHours);
        var zone = TimeZoneInfo.CreateCustomTimeZone("player", offset, null, null);
        var session = new PlaySession(new PlayOptions { Now = new DateTimeOffset(At(time), offset), Zone = zone });
        session.WaitForScene("town");
        TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(1);
        // The town is entered again after the count is set, so that the event can start under the
        // new condition.
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Town);
        session.Wait(5);
        return session;
    }

    private static void ReturnAt(PlaySession session, string time)
    {
        // Away takes a span, so the target is turned into the distance from the current local
        // time. The absence has to be long enough for an offline reward, or the wait below fails.
        session.Away(At(time) - Clock.Now);
        session.WaitUntil(() => GameState.Shows("idleReward"), "the offline reward");
        session.Click("idleReward.collect");
        session.Wait(3);
    }
}
