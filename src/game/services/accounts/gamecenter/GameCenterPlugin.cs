namespace com.quorvelgames.gamecenter;

/// <summary>The game's side of the second sign-in. Where the platform has none, nobody is ever signed in.</summary>
public sealed class GameCenterPlugin : SingletonBase<GameCenterPlugin>
{
    private readonly PendingCallbacks<GameCenterSignature> signatureCallbacks = new();

    public GameCenterPlugin()
    {
        GameCenterReceiver.Instance.SignatureReceived += signature => signatureCallbacks.Answer(signature.CallbackId, signature);
        GameCenterReceiver.Instance.SignInStatusChanged += () => SignInStatusChanged?.Invoke();
    }

    public event Action? SignInStatusChanged;

    public static bool IsAvailable => Bridge is not null;

    public bool IsSignedIn => Bridge is { IsSignedIn: true };
    public string PlayerId => Bridge?.PlayerId ?? "";

    private static IGameCenterBridge? Bridge => Runtime.Find<IGameCenterBridge>();

    public void AuthenticatePlayer() => Bridge?.AuthenticatePlayer();

    /// <summary>The callback runs at most once, and never where the sign-in is not available.</summary>
    public void RequestSignature(Action<GameCenterSignature> callback) =>
        Bridge?.RequestSignature(signatureCallbacks.Register(callback));
}
