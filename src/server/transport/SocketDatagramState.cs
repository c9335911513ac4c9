namespace com.quorvelgames.websocket;

/// <summary>One request from being queued until it is answered or given up.</summary>
internal sealed class SocketDatagramState(SocketDatagram datagram, NorlithWebSocketRequestHandle handle, TimeSpan timeout)
{
    private DateTime queueTime = Clock.UtcNow;
    private DateTime sendTime;
    private float forcedWaitTime;

    public SocketDatagram Datagram => datagram;

    public NorlithWebSocketRequestHandle Handle => handle;

    public bool FireAndForget { get; init; }

    public bool ShouldRetry { get; init; } = true;

    public int RetryCount { get; private set; }

    public bool IsTransmitted { get; private set; }

    /// <summary>On the wire, and no paced frame has waited for its reply yet.</summary>
    public bool IsAwaited { get; set; }

    public bool IsTimedOut => IsTransmitted && ClockStamps.Since(ref sendTime) > timeout;

    /// <summary>Not worth a new connection: such requests would pile up for as long as the server is out of reach.</summary>
    public bool HasLapsed => FireAndForget && ClockStamps.Since(ref queueTime) > timeout;

    /// <summary>Seconds to hold back after so many failures.</summary>
    public static int Backoff(int failures) => 5 * Math.Min(failures, 6);

    public void MarkTransmitted() => (sendTime, IsTransmitted, forcedWaitTime) = (Clock.UtcNow, true, 0);

    public void ResetState() => (IsTransmitted, IsAwaited) = (false, false);

    public void IncRetryCount() => RetryCount++;

    public void AddForcedWaitTime(float seconds) => forcedWaitTime += seconds;

    /// <summary>True in the step in which a wait runs out.</summary>
    public bool DecreaseWaitTime(float seconds) => forcedWaitTime > 0 && (forcedWaitTime -= seconds) <= 0;

    /// <summary>Counts a retry and returns the seconds until it is sent.</summary>
    public int ScheduleRetry()
    {
        IncRetryCount();
        var wait = Backoff(RetryCount);
        ResetState();
        AddForcedWaitTime(wait);
        return wait;
    }
}
