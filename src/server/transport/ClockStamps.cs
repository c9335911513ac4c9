namespace com.quorvelgames.websocket;

/// <summary>Waits measured on the wall clock, which the player may set back.</summary>
internal static class ClockStamps
{
    /// <summary>A stamp in the future, left by a clock that was set back, starts over.</summary>
    public static TimeSpan Since(ref DateTime stamp)
    {
        if (stamp > Clock.UtcNow)
        {
            stamp = Clock.UtcNow;
        }

        return Clock.UtcNow - stamp;
    }
}
