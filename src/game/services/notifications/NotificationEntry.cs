namespace quorvel.balancing;

/// <summary>A reminder at a fixed time of the local clock.</summary>
public sealed class NotificationEntry
{
    public required string Name { get; init; }

    /// <summary>Counted from the start of today: "1d 9h 30m" is tomorrow at half past nine.</summary>
    public required TimeSpan Time { get; init; }

    public required NotificationTextBalancing Text { get; init; }

    /// <summary>Negative once the time has passed.</summary>
    public TimeSpan Delay => Time - Clock.Now.TimeOfDay;
}
