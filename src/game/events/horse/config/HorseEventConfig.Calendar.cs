using System.Globalization;

namespace quorvel.game.events;

// A stored end is a calendar value: it is compared with the wall clock as it stands, without converting between zones.
public sealed partial class HorseEventConfig
{
    /// <summary>The id of a player's first event, which ignores the schedule.</summary>
    public const string FirstEventId = "forced";

    public bool EventIsActivated => !string.IsNullOrEmpty(HorseEvent.Record.EventId);

    public bool IsFirstEvent => FindMedal(null) is null;

    public bool CanStartEvent => !EventIsActivated && StartCondition.Evaluate() && (IsFirstEvent || IsOpen(Clock.Now));

    public bool ShouldEndEvent => !HorseEvent.Record.HasForcedEventEndTime || HorseEvent.Record.ForcedEventEndTime <= Clock.Now;

    /// <summary>Names the event by the year and the calendar week in which it opened.</summary>
    public string GenerateId(DateTime now)
    {
        var start = Schedule.GetLastStartDate(now);
        var week = CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(start, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
        return $"{start.Year}_CW{week}";
    }

    /// <summary>The time left in the running event; negative once its end has passed.</summary>
    public TimeSpan GetDuration(DateTime now) =>
        HorseEvent.Record.HasForcedEventEndTime ? HorseEvent.Record.ForcedEventEndTime.Date - now : TimeSpan.Zero;

    private static StatisticsEventMedals.EventMedal? FindMedal(string? id)
    {
        var medals = TransactionDBManager.Instance.Statistics.EventMedals.Medals;
        for (var i = 0; i < medals.Count; i++)
        {
            if (medals[i].Type == MedalType.HorseEvent && (id is null || medals[i].Id == id))
            {
                return medals[i];
            }
        }

        return null;
    }

    private bool IsOpen(DateTime now)
    {
        var followsFirstEventTooSoon =
            FindMedal(FirstEventId) is { HasEndDate: true } first && first.EndDate >= Schedule.GetLastStartDate(now).AddDays(-1);
        return !followsFirstEventTooSoon && Schedule.IsWithinSchedule(now);
    }
}
