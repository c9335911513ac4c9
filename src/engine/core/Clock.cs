namespace com.quorvelgames.engine;

/// <summary>The date and time of the current runtime.</summary>
public static class Clock
{
    /// <summary>For handing to background threads.</summary>
    public static TimeProvider Provider => Runtime.Current.Options.Clock;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock. Convert with <see cref="Zone"/>, never with the machine's own zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;
}
