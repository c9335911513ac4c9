/*
 * Passes sign-in requests to the platform's bridge and keeps track of their state. Each request
 * stores its callback under a new id and hands that id to the bridge; the receiver later reports
 * the id, and OnCallbackId runs the callback. Status changes arrive separately and update the
 * stored setting and State before listeners are told.
 */
namespace com.quorvelgames.googleplay;

/// <summary>The game's side of the platform's sign-in. Use it only where it <see cref="IsInstalled"/>.</summary>
public sealed class GooglePlayPlugin : SingletonBase<GooglePlayPlugin>
{
    private static readonly Logger log = new("Google-Play");

    private readonly IGooglePlayBridge bridge = Runtime.Require<IGooglePlayBridge>();
    /// <summary>
    /// Callbacks still waiting for their id to come back. A request without a callback is stored as
    /// well, with null.
    /// </summary>
    private readonly Dictionary<string, Action?> callbackLookup = [];

    public GooglePlayPlugin()
    {
        var receiver = GooglePlayReceiver.Instance;
        receiver.SignInStatusChanged += OnSignInStatusChanged;
        receiver.CallbackId += OnCallbackId;
        bridge.Receiver = receiver;
        bridge.WebClientId = GooglePlayConfig.Authored.WebClientId;
    }

    public enum SignInState { SignedOut, SignedIn, SigningIn, SigningInSilent }

    public event Action? SignInStateChanged;

    public static bool IsInstalled => Runtime.Find<IGooglePlayBridge>() is not null;
    public static bool CanBeInstalled => Runtime.Find<IGooglePlayInstaller>() is { CanBeInstalled: true };

    /// <summary>The state last asked for or reported.</summary>
    public SignInState State { get; private set; }
    public bool IsSignedIn => bridge.IsSignedIn;
    public bool IsSigningIn => bridge.IsSigningIn;

    /// <summary>Whoever holds it can take over the account: keep it out of logs.</summary>
    public string IdToken => bridge.IdToken;
    public string UserId => bridge.UserId;
    public string DisplayName => bridge.Name;

    /// <summary>
    /// Null while nobody is signed in, so the leaderboard and achievement calls below are silently
    /// dropped then, not queued.
    /// </summary>
    private IGooglePlayBridge? SignedIn => IsSignedIn ? bridge : null;

    public static void FixInstallation() => Runtime.Find<IGooglePlayInstaller>()?.FixInstallation();

    /// <summary>The callback runs once, whatever the outcome.</summary>
    public void SignIn(Action? callback = null)
    {
        // Set before the bridge is called, so that a status reported during the call is not
        // overwritten by SigningIn.
        State = SignInState.SigningIn;
        bridge.SignIn(Register(callback));
    }

    /// <inheritdoc cref="SignIn"/>
    public void SignInSilent(Action? callback = null)
    {
        State = SignInState.SigningInSilent;
        bridge.SignInSilent(Register(callback));
    }

    /// <summary>Also ends the silent sign-in at start and on resume.</summary>
    public void SignOut(Action? callback = null)
    {
        State = SignInState.SignedOut;
        // Stored right away, without waiting for the platform to confirm the sign-out.
        GooglePlaySettingsManager.Instance.SetSignedIn(false);
        bridge.SignOut(Register(callback));
    }

    public void ShowLeaderboards() => SignedIn?.ShowLeaderboards();

    public void ShowAchievements() => SignedIn?.ShowAchievements();

    public void UnlockAchievement(string id) => SignedIn?.UnlockAchievement(id);

    public void SubmitLeaderboard(string id, long score) => SignedIn?.SubmitLeaderboard(id, score);

    private string Register(Action? callback)
    {
        var id = Guid.NewGuid().ToString();
        callbackLookup.Add(id, callback);
        return id;
    }

    private void OnCallbackId(string id)
    {
        log.Debug("On CallbackId: " + id);
        // The entry is removed before its callback runs, so an id reported twice runs it once, and
        // the callback may itself start a new request.
        if (callbackLookup.Remove(id, out var callback))
        {
            callback?.Invoke();
        }
    }

    private void OnSignInStatusChanged()
    {
        log.Info("Sign in status changed: " + IsSignedIn);
        GooglePlaySettingsManager.Instance.SetSignedIn(IsSignedIn);
        // Taken from the bridge and not from the request: a reported sign-in that failed moves
        // State from SigningIn back to SignedOut.
        State = IsSignedIn ? SignInState.SignedIn : SignInState.SignedOut;
        // Raised last, so that listeners already read the new State and setting.
        SignInStateChanged?.Invoke();
    }
}
