namespace com.quorvelgames.websocket;

/// <summary>The game's one connection to its server, stepped by the frame timer.</summary>
public sealed class ZarvineV2SocketService : AbstractSocketServiceV2
{
    public ZarvineV2SocketService() => Timer.Instance.OnEveryFrame(Update);

    public static ZarvineV2SocketService Instance => Runtime.Get<ZarvineV2SocketService>();
}
