namespace quorvel.config;

/// <summary>A schedule that is active for one calendar week, Monday to Sunday, every few weeks.</summary>
public sealed class QVWeekBasedTiming
{
    public static readonly DateTime BeginOfTime = new(2024, 1, 1);

    private const int DaysPerWeek = 7;
    private const int MostWeeksSearched = 20;

    public int WeekOffset { get; init; }
    public int EveryXWeeks { get; init; } = 2;

    /// <summary>The start of the next active week, in local time.</summary>
    public List<DateTime> StartTimes
    {
        get
        {
            var start = GetNextMonday(Clock.Now);
            for (var week = 0; week < MostWeeksSearched && !IsActive(start); week++)
            {
                start = start.AddDays(DaysPerWeek);
            }

            return [start];
        }
    }

    /// <summary>Counted from 1 at <see cref="BeginOfTime"/>, whatever the name says.</summary>
    public static int GetWeekOfYearSince2020(DateTime time) =>
        time < BeginOfTime ? 0 : (time - BeginOfTime).Days / DaysPerWeek + 1;

    public static DateTime GetNextMonday(DateTime start) =>
        start.Date.AddDays((DaysPerWeek - (int)start.DayOfWeek) % DaysPerWeek + 1);

    public static TimeSpan GetDurationUntilNextMonday(DateTime now) => GetNextMonday(now) - now;

    public bool IsActive(DateTime now) => now >= BeginOfTime && (GetWeekOfYearSince2020(now) + WeekOffset) % EveryXWeeks == 0;

    /// <summary>The time left in an active week.</summary>
    public TimeSpan Duration(DateTime now) => IsActive(now) ? GetDurationUntilNextMonday(now) : TimeSpan.Zero;

    public bool DoSanityCheck()
    {
        if (EveryXWeeks < 1)
        {
            Log.Warning("Every X Weeks not allowed to be lower than 1");
        }

        return EveryXWeeks >= 1;
    }
}
