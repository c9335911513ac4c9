/*
 * Links the platform sign-in to the player's account. After Initialize, each sign-in status change
 * that finds the player signed in requests a signature and sends it to the server for a lookup.
 * The shared base then binds an unknown identity or reports a conflict with another account.
 */
namespace quorvel.context;

/// <summary>Uses the second sign-in and asks the server whose the identity is. Absent where there is none.</summary>
public sealed class GameCenterContext : PlatformAccountContext
{
    private bool initialized;

    public static GameCenterContext? Instance => Runtime.Find<GameCenterContext>();

    private static GameCenterPlugin Plugin => GameCenterPlugin.Instance;

    public void Initialize()
    {
        // A second subscription would send every lookup twice.
        if (!initialized)
        {
            initialized = true;
            Plugin.AuthenticatePlayer();
            Plugin.SignInStatusChanged += OnSignInStatusChanged;
            // The player may be signed in already, in which case no change needs to follow.
            OnSignInStatusChanged();
        }
    }

    /// <summary>Binds the identity to the current account, taking it from any other.</summary>
    public void AssignAccount() => Plugin.RequestSignature(Assign);

    protected override void OnCreate()
    {
        if (!GameCenterPlugin.IsAvailable)
        {
            Object.Destroy();
        }
        else if (BecomeInstance<GameCenterContext>())
        {
            Object.KeepAcrossScenes();
        }
    }

    private static void Assign(GameCenterSignature proof) => Accounts.AssignGameCenterAccount(
        Plugin.PlayerId, proof.Salt, proof.Timestamp, proof.Url, proof.Signature, static _ => { });

    private void OnSignInStatusChanged()
    {
        if (Plugin.IsSignedIn)
        {
            Plugin.RequestSignature(LookUp);
        }
    }

    /// <summary>
    /// The same signature proves the identity for the lookup and, if nobody owns it yet, for
    /// binding it.
    /// </summary>
    private void LookUp(GameCenterSignature proof) => Accounts.LookupGameCenterPlayerId(
        Plugin.PlayerId, proof.Salt, proof.Timestamp, proof.Url, proof.Signature,
        (_, owner) => HandleLookup(owner, () => Assign(proof)));
}
