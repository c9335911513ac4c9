/*
 * Provides the Google Play sign-in bridge from a secret in a local file. SignIn and SignOut record
 * the player's choice in ProfileFile; Answer then, on the next frame, brings the signed-in state
 * into line with the file and tells the receiver. Leaderboards and achievements are only logged or
 * met with a message box.
 */
using static quorvel.scenes.Kit;

namespace quorvel.host;

/// <summary>The desktop's sign-in: a profile that lives beside the save, so that it finds its casino again without it.</summary>
public sealed class LocalProfile(ProfileFile file) : IGooglePlayBridge
{
    private static readonly Logger log = new(nameof(LocalProfile));

    private static readonly Template<YesNoMessageBox> NotAvailableBox =
        MessageBox("profile.unavailable", "profile.name", "profile.unavailable", "common.ok", icon: "info");

    public GooglePlayReceiver? Receiver { private get; set; }
    public string? WebClientId { private get; set; }
    public bool IsSignedIn { get; private set; }
    public bool IsSigningIn { get; private set; }
    public string IdToken => IsSignedIn ? file.Secret : "";
    public string UserId => IsSignedIn ? "local" : "";
    public string Name => IsSignedIn ? Texts.Get("profile.name") : "";

    public void SignIn(string callbackId)
    {
        // A first start asks by itself. That is not the player's choice, though an earlier one still holds.
        if (Lifecycle.Instance.State != Lifecycle.LifecycleState.Boot)
        {
            file.SetChosen(true);
        }

        SignInSilent(callbackId);
    }

    public void SignInSilent(string callbackId)
    {
        // Set only while signed out. It makes Answer report a status change even when the attempt
        // ends still signed out.
        IsSigningIn = !IsSignedIn;
        Answer(callbackId);
    }

    public void SignOut(string callbackId)
    {
        // IsSignedIn stays true until Answer runs a frame later, so IdToken still gives the secret
        // until then.
        file.SetChosen(false);
        Answer(callbackId);
    }

    public void SubmitLeaderboard(string id, long score) => log.Info($"Leaderboards are not available: {id}");

    public void UnlockAchievement(string id) => log.Info($"Achievements are not available: {id}");

    public void ShowLeaderboards() => SayNotAvailable();

    public void ShowAchievements() => SayNotAvailable();

    private static void SayNotAvailable() => ScreenController.MenuInstance.Open(NotAvailableBox, new YesNoMessageBox.Config());

    private void Answer(string callbackId) => Timer.Instance.OnNextFrame(() =>
    {
        // The state follows the file, not the request: if a first choice could not be written,
        // IsChosen stays false and the sign-in ends signed out.
        if (IsSigningIn || IsSignedIn != file.IsChosen)
        {
            (IsSigningIn, IsSignedIn) = (false, file.IsChosen);
            Receiver?.OnSignInStatusChanged();
        }

        // Sent even when the status did not change, and after the state is set, so that its
        // handler reads the outcome.
        Receiver?.OnCallbackId(callbackId);
    });
}
