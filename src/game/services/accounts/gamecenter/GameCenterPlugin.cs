namespace com.quorvelgames.gamecenter;

/// <summary>The game's side of the second sign-in. Where the platform has none, nobody is ever signed in.</summary>
public sealed class GameCenterPlugin : SingletonBase<GameCenterPlugin>
{
    private readonly Dictionary<string, Action<GameCenterSignature>> signatureCallbacks = [];

    public GameCenterPlugin()
    {
        GameCenterReceiver.Instance.SignatureReceived += OnSignature;
        GameCenterReceiver.Instance.SignInStatusChanged += () => SignInStatusChanged?.Invoke();
    }

    public event Action? SignInStatusChanged;

    public static bool IsAvailable => Bridge is not null;

    public bool IsSignedIn => Bridge is { IsSignedIn: true };
    public string PlayerId => Bridge?.PlayerId ?? "";

    private static IGameCenterBridge? Bridge => Runtime.Find<IGameCenterBridge>();

    public void AuthenticatePlayer() => Bridge?.AuthenticatePlayer();

    /// <summary>The callback runs at most once, and never where the sign-in is not available.</summary>
    public void RequestSignature(Action<GameCenterSignature> callback)
    {
        if (Bridge is { } bridge)
        {
            var id = Guid.NewGuid().ToString();
            signatureCallbacks.Add(id, callback);
            bridge.RequestSignature(id);
        }
    }

    private void OnSignature(GameCenterSignature signature)
    {
        if (signatureCallbacks.Remove(signature.CallbackId, out var callback))
        {
            callback(signature);
        }
    }
}
