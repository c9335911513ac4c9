namespace quorvel.context;

/// <summary>Signs in at start and on resume, and after each sign-in asks the server whose the identity is.</summary>
public sealed class GooglePlayServicesContext : PlatformAccountContext
{
    private static readonly Logger log = new(nameof(GooglePlayServicesContext));

    private bool initialized;

    public static GooglePlayServicesContext? Instance => Runtime.Find<GooglePlayServicesContext>();

    private static GooglePlayPlugin Plugin => GooglePlayPlugin.Instance;

    /// <summary>The callback runs once in every case; at once when there is nothing to wait for.</summary>
    public void Initialize(bool firstSignIn, Action callback)
    {
        if (initialized || !GooglePlayPlugin.IsInstalled)
        {
            callback();
            return;
        }

        initialized = true;
        GooglePlayReceiver.Instance.SignInStatusChanged += OnSignInStatusChanged;
        if (firstSignIn)
        {
            Plugin.SignIn(callback);
        }
        else if (GooglePlaySettingsManager.Instance.IsAutoSignIn)
        {
            Plugin.SignInSilent(callback);
        }
        else
        {
            callback();
        }
    }

    /// <summary>Binds the identity to the current account, taking it from any other.</summary>
    public void AssignAccount() => Accounts.AssignGoogleAccount(Plugin.IdToken, static _ => { });

    protected override void OnCreate()
    {
        if (BecomeInstance<GooglePlayServicesContext>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnPause(bool paused)
    {
        // Coming back from an ad or the store is not a return to the game.
        if (!paused && initialized && !Lifecycle.Instance.IdleRewardManager.IsIdleRewardBlocked
            && GooglePlaySettingsManager.Instance.IsAutoSignIn)
        {
            Plugin.SignInSilent();
        }
    }

    private void OnSignInStatusChanged()
    {
        log.Info($"Sign in status changed: initialized: {initialized}  IsSignedIn: {Plugin.IsSignedIn}");
        if (Plugin.IsSignedIn)
        {
            Accounts.LookupGoogleIdToken(Plugin.IdToken, (_, owner) =>
                // The player may have signed out while the server was out of reach.
                HandleLookup(Plugin.IsSignedIn ? owner : null, AssignAccount));
        }
    }
}
