namespace com.quorvelgames.websocket;

/// <summary>A caller's hold on a queued request. Cancelling only suppresses the delivery: the request is still sent.</summary>
public sealed class NorlithWebSocketRequestHandle(Action<SocketDatagram>? callback)
{
    private bool cancelled;

    public void CancelRequest() => cancelled = true;

    public void CallCallback(SocketDatagram reply)
    {
        if (!cancelled)
        {
            callback?.Invoke(reply);
        }
    }
}
