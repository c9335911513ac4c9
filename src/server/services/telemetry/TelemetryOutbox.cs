/*
 * Turns messages into one JSON array stamped with the time of the Send call, not of delivery. With
 * an id the batch goes straight to the socket; without one it waits for ResendQueued, or is
 * dropped when the socket is offline.
 */
namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>Sends batches without waiting for an answer, and holds them back while the player's id is unknown.</summary>
internal sealed class TelemetryOutbox
{
    private List<TelemetryBacthDatagram> waiting = [];

    public Func<string?>? TrackingIdGetter { get; set; }

    public void Send(params IEnumerable<TelemetrySubMessage> messages)
    {
        var payload = $"[{string.Join(',', messages.Select(FieldJson.ToJson))}]";
        Send(new TelemetryBacthDatagram("", TimeUtil.ToUnixtime(Clock.UtcNow), payload));
    }

    public void ResendQueued()
    {
        // The list is swapped out first, because Send adds a batch back to it while the id is
        // still missing, and ForEach throws when its own list changes.
        var batches = waiting;
        waiting = [];
        batches.ForEach(Send);
    }

    private void Send(TelemetryBacthDatagram batch)
    {
        var socket = ZarvineV2SocketService.Instance;
        if (TrackingIdGetter?.Invoke() is { Length: > 0 } id)
        {
            socket.QueueFireAndForgetDatagram(batch with { Qvid = id });
        }
        else if (!socket.IsOffline)
        {
            waiting.Add(batch);
        }
    }
}
