namespace com.quorvelgames.websocket;

/// <summary>
/// Present in a runtime whose clock is simulated. A frame then waits for the replies that are outstanding, each for at most
/// <paramref name="Patience"/> of real time, so that simulated time-outs cannot overtake a healthy server.
/// </summary>
public sealed record NetworkPacing(TimeSpan Patience);
