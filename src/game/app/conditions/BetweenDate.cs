namespace quorvel.conditions;

/// <summary>Holds from one local day of the year to another, both included. A window over the new year never holds.</summary>
[ConditionDefinition("116BA206-0B05-4E6B-A766-E1D951E2F271", "Between Date Condition (Ignore Year)")]
public sealed class BetweenDate : ICondition
{
    public int FromMonth { get; set; }
    public int FromDay { get; set; }
    public int ToMonth { get; set; }
    public int ToDay { get; set; }

    public override bool Evaluate()
    {
        var now = Clock.Now;
        var today = (now.Month, now.Day);
        return today.CompareTo((FromMonth, FromDay)) >= 0 && today.CompareTo((ToMonth, ToDay)) <= 0;
    }

    /// <summary>The local moment at which the window opens this year.</summary>
    public DateTime GetStartDate() => StartOfDay(Clock.Now, FromMonth, FromDay);

    /// <summary>The time until the window's last day ends in the year of <paramref name="now"/>; negative after that.</summary>
    public TimeSpan GetTimeLeft(DateTime now) => StartOfDay(now, ToMonth, ToDay).AddDays(1) - now;

    // The 29th of February is the 28th in most years.
    private static DateTime StartOfDay(DateTime now, int month, int day) =>
        new(now.Year, month, Math.Min(day, DateTime.DaysInMonth(now.Year, month)), 0, 0, 0, now.Kind);
}
