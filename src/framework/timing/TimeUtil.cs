namespace com.quorvelgames.util;

/// <summary>Converts between date-times and the 32-bit Unix seconds that saves hold.</summary>
public static class TimeUtil
{
    /// <summary>Whole seconds, truncated toward zero; a time beyond the range saturates.</summary>
    public static int ToUnixtime(DateTime date) =>
        int.CreateSaturating((ToUtc(date) - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime FromUnixtime(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>A local or unspecified time is taken as the device's.</summary>
    public static DateTime ToUtc(DateTime date) => date.Kind switch
    {
        DateTimeKind.Utc => date,
        DateTimeKind.Unspecified when Runtime.CurrentOrNull is not null => new DateTime(
            Math.Clamp(date.Ticks - Clock.Zone.GetUtcOffset(date).Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc),
        _ => date.ToUniversalTime(),
    };
}
