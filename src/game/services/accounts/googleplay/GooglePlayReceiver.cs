/*
 * Relays sign-in notifications from the platform bridge to C# subscribers: the bridge calls the On
 * methods, and each passes its message on through an event. It holds no sign-in state, and the
 * status events carry none, so a subscriber must read the current state elsewhere.
 */
namespace com.quorvelgames.googleplay;

/// <summary>Takes the messages of the platform's sign-in, on the main thread, and raises them as events.</summary>
public sealed class GooglePlayReceiver : Component
{
    private static readonly Logger log = new("Google-Play-Receiver");

    public event Action? SignInStatusChanged;

    public event Action? ConnectStatusChanged;

    public event Action<string>? CallbackId;

    public static GooglePlayReceiver Instance => OnDemand.Instance<GooglePlayReceiver>();

    public void OnSignInStatusChanged()
    {
        log.Info("SignIn Status Changed");
        SignInStatusChanged?.Invoke();
    }

    public void OnConnectStatusChanged() => ConnectStatusChanged?.Invoke();

    /// <summary>
    /// Success and failure raise the same event; only the log line tells them apart here.
    /// </summary>
    public void OnAPIClientConnected()
    {
        Log.Info("API connected!");
        OnConnectStatusChanged();
    }

    public void OnAPIClientConnectionFailed()
    {
        Log.Info("API connection failed!");
        OnConnectStatusChanged();
    }

    public void OnCallbackId(string id) => CallbackId?.Invoke(id);

    protected override void OnCreate()
    {
        if (BecomeInstance<GooglePlayReceiver>())
        {
            Object.KeepAcrossScenes();
            log.Info("Registered Receiver");
        }
    }

    protected override void OnDestroy() => log.Info("Receiver Destroyed");
}
