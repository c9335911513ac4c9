namespace quorvel.game.events;

/// <summary>
/// The weeks in which the event runs, by the device's wall clock. A week opens on a Thursday, and the Thursday after it is its
/// closing day.
/// </summary>
public sealed class HorseEventSchedule
{
    /// <summary>The Thursday that opens week 1.</summary>
    public static readonly DateTime BeginOfTime = new(2020, 7, 23);

    public int WeekOffset { get; init; }

    /// <summary>Only 2 works: every Thursday must either open or close an event.</summary>
    public int EveryXWeeks { get; init; } = 2;

    public static int GetWeekSinceBegin(DateTime time) => time < BeginOfTime ? 0 : (time - BeginOfTime).Days / 7 + 1;

    /// <summary>Always after the day itself.</summary>
    public static DateTime GetNextThursday(DateTime start) => start.Date.AddDays((10 - (int)start.DayOfWeek) % 7 + 1);

    public bool IsWithinSchedule(DateTime now) =>
        now >= BeginOfTime && (now.DayOfWeek == DayOfWeek.Thursday || (GetWeekSinceBegin(now) + WeekOffset) % EveryXWeeks == 0);

    /// <summary>The closing Thursday.</summary>
    public DateTime GetEndDate(DateTime now) =>
        now.DayOfWeek == DayOfWeek.Thursday && IsWithinSchedule(now.AddDays(-1)) ? now.Date : GetNextThursday(now);

    public DateTime GetLastStartDate(DateTime now)
    {
        var day = now.Date;
        while (day >= BeginOfTime && !(IsWithinSchedule(day) && !IsWithinSchedule(day.AddDays(-1))))
        {
            day = day.AddDays(-1);
        }

        return day;
    }

    public DateTime GetNextStartDate(DateTime now)
    {
        // Fridays tell an opening Thursday from a closing one.
        var friday = now;
        do
        {
            friday = GetNextThursday(friday).AddDays(1);
        }
        while (!IsWithinSchedule(friday));

        return friday.AddDays(-1);
    }
}
