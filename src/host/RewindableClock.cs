namespace quorvel.host;

/// <summary>Follows another clock, but can show an earlier moment while something is done that belongs to it.</summary>
internal sealed class RewindableClock(TimeProvider source) : TimeProvider
{
    private long heldTicks;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() =>
        Volatile.Read(ref heldTicks) is > 0 and var ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : source.GetUtcNow();

    /// <summary>Without a moment, the clock runs on.</summary>
    public void At(DateTimeOffset? moment, Action action)
    {
        Volatile.Write(ref heldTicks, moment?.UtcTicks ?? 0);
        try
        {
            action();
        }
        finally
        {
            Volatile.Write(ref heldTicks, 0);
        }
    }
}
