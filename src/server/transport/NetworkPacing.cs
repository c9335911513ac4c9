namespace com.quorvelgames.websocket;

/// <summary>
/// Present in a runtime whose clock is simulated. A frame then waits for a connection and for outstanding replies, each for
/// at most <see cref="Patience"/> of real time, so that simulated time-outs cannot overtake a healthy server. An attempt
/// that has not opened by then is waited for no more, and is given up on the simulated clock.
/// </summary>
public sealed class NetworkPacing(TimeSpan patience)
{
    public TimeSpan Patience { get; set; } = patience;
}
