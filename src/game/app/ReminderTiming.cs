namespace quorvel.app;

/// <summary>When the reminders that are scheduled at a pause fall due.</summary>
public static class ReminderTiming
{
    private const int FirstDaytimeHour = 8;
    private const int LastDaytimeHour = 22;

    private static readonly TimeSpan ShortestFloorReminder = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestFloorReminder = TimeSpan.FromDays(30);

    /// <summary>Moves a delay that would end in the local night to the next morning.</summary>
    public static int CheckAndConvertToDaytime(int seconds)
    {
        var now = Clock.Now;
        var due = now.AddSeconds(seconds);
        var daytime = due.Hour switch
        {
            > LastDaytimeHour => due.Date.AddDays(1).AddHours(FirstDaytimeHour),
            < FirstDaytimeHour => due.Date.AddHours(FirstDaytimeHour),
            _ => due,
        };
        return (int)(daytime - now).TotalSeconds;
    }

    /// <summary>The time until idle income pays for the second hall. Without any income, the shortest delay.</summary>
    public static TimeSpan FloorReminderDelay(double missingCash, double idleCashPerMinute) => idleCashPerMinute > 0
        ? TimeSpan.FromMinutes(
            Math.Clamp(missingCash / idleCashPerMinute, ShortestFloorReminder.TotalMinutes, LongestFloorReminder.TotalMinutes))
        : ShortestFloorReminder;
}
