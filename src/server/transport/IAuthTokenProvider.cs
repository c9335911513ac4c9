namespace com.quorvelgames.websocket;

/// <summary>The source of the token that authenticated datagrams carry.</summary>
public interface IAuthTokenProvider
{
    bool HasAuthToken { get; }

    string? AuthToken { get; }

    void NotifyExpiredToken();
}
