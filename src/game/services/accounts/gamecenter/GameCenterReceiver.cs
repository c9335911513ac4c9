/*
 * Passes the platform's answers on: a signature is parsed from JSON first, while a status change
 * carries no data and listeners must query the state themselves.
 */
namespace com.quorvelgames.gamecenter;

/// <summary>Takes the messages of the second sign-in, on the main thread, and raises them as events.</summary>
public sealed class GameCenterReceiver : Component
{
    private static readonly Logger log = new("Gamecenter-Receiver");

    public event Action<GameCenterSignature>? SignatureReceived;

    public event Action? SignInStatusChanged;

    public static GameCenterReceiver Instance => OnDemand.Instance<GameCenterReceiver>();

    public void NotifySignature(string json)
    {
        // The JSON contains the signature, so it is masked before logging.
        log.Debug($"Notified: {Object.Name} {Secrets.Mask(json)}");
        // Unreadable JSON raises no event, so the request behind it gets no answer from this
        // message.
        if (FieldJson.TryFromJson<GameCenterSignature>(json, out var signature))
        {
            SignatureReceived?.Invoke(signature);
        }
    }

    public void NotifySignInStatusChanged() => SignInStatusChanged?.Invoke();

    protected override void OnCreate()
    {
        if (BecomeInstance<GameCenterReceiver>())
        {
            Object.KeepAcrossScenes();
        }
    }
}
