namespace quorvel.util;

/// <summary>Turns a time span into text with localised unit words. A negative span reads as zero.</summary>
public static class TimeFormatUtil
{
    private sealed record Unit(TimeSpan Length, Func<TimeSpan, int> Component, string Short, string Singular, string Plural);

    private static readonly Unit Day = new(TimeSpan.FromDays(1), span => span.Days, "time.shortDay", "time.day", "time.days");

    private static readonly Unit[] Units =
    [
        Day,
        new(TimeSpan.FromHours(1), span => span.Hours, "time.shortHour", "time.hour", "time.hours"),
        new(TimeSpan.FromMinutes(1), span => span.Minutes, "time.shortMinute", "time.minute", "time.minutes"),
        new(TimeSpan.FromSeconds(1), span => span.Seconds, "time.shortSecond", "time.second", "time.seconds"),
    ];

    /// <summary>As a clock, such as "1d 02:03:04", without the days and hours that the span does not reach.</summary>
    public static string TimespanToTrimmedFormattedString(TimeSpan span, bool showSeconds = true)
    {
        span = NotNegative(span);
        var days = span.TotalDays >= 1 ? $"{span.Days}{Texts.Get(Day.Short)} " : "";
        var hours = span.TotalHours >= 1 ? $"{span.Hours:00}:" : "";
        var seconds = showSeconds ? $":{span.Seconds:00}" : "";
        return $"{days}{hours}{span.Minutes:00}{seconds}";
    }

    /// <summary>At most <paramref name="metricCount"/> units, such as "1d 02h".</summary>
    public static string TimespanToShortFormattedString(TimeSpan span, int metricCount = 2) =>
        Join(span, metricCount, static (unit, amount) => amount.ToString(unit == Day ? "0" : "00") + Texts.Get(unit.Short));

    /// <summary>At most <paramref name="accuracy"/> units, such as "1 day 2 hours"; 0 gives all of them.</summary>
    public static string TimespanToLongFormattedString(TimeSpan span, int accuracy = 0) => Join(
        span,
        accuracy > 0 ? accuracy : Units.Length,
        static (unit, amount) => $"{amount} {Texts.Get(amount == 1 ? unit.Singular : unit.Plural)}");

    /// <summary>The long form with as many units as the span needs, such as "2 hours" or "1 hour 20 minutes".</summary>
    public static string TimespanToExactLongFormattedString(TimeSpan span) => TimespanToLongFormattedString(span, UnitsOf(span));

    private static int UnitsOf(TimeSpan span)
    {
        span = NotNegative(span);
        var written = Units.SkipWhile(unit => span < unit.Length && unit != Units[^1]).ToArray();
        return Math.Max(1, Array.FindLastIndex(written, unit => unit.Component(span) != 0) + 1);
    }

    private static string Join(TimeSpan span, int mostUnits, Func<Unit, int, string> format) => string.Join(' ', Units
        .SkipWhile(unit => span < unit.Length && unit != Units[^1])
        .Take(mostUnits)
        .Select(unit => format(unit, unit.Component(NotNegative(span)))));

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
