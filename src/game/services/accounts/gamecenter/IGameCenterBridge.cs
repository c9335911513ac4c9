namespace com.quorvelgames.gamecenter;

/// <summary>The platform's side of the second sign-in, which answers through the receiver. A desktop has none.</summary>
public interface IGameCenterBridge
{
    bool IsSignedIn { get; }
    string PlayerId { get; }

    void AuthenticatePlayer();

    void RequestSignature(string callbackId);
}
