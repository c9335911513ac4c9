/*
 * Drives the sign-in panel from the plugin's state. OnShow subscribes to clicks and status
 * changes, OnHide undoes that, and Refresh redraws everything from the plugin, so the panel keeps
 * no copy of the state. Each OnShow needs an OnHide before the next, or one click would run its
 * handler twice.
 */
namespace quorvel.ui;

/// <summary>The settings screen's panel for signing in and out. It is hidden where the platform has no sign-in.</summary>
public sealed class GooglePlayLoginUI : Component, ISubUI
{
    public required Widget GooglePlayPanel { get; init; }
    public required StatefulButton SignInButton { get; init; }
    public required Widget SignInText { get; init; }
    public required Widget SignOutText { get; init; }
    public required Widget Spinner { get; init; }
    public required Widget GPlayImage { get; init; }
    public required LocalizableText UserNameLabel { get; init; }
    public required StatefulButton AchievementsButton { get; init; }
    public required StatefulButton LeaderboardsButton { get; init; }

    private static GooglePlayPlugin Plugin => GooglePlayPlugin.Instance;

    public void OnShow()
    {
        GooglePlayPanel.Visible = GooglePlayPlugin.IsInstalled;
        if (GooglePlayPlugin.IsInstalled)
        {
            SignInButton.Clicked += OnSignInButton;
            GooglePlayReceiver.Instance.SignInStatusChanged += Refresh;
            // The status may have changed while the panel was not subscribed.
            Refresh();
        }
    }

    public void OnHide()
    {
        SignInButton.Clicked -= OnSignInButton;
        // Looks the receiver up and skips the step if there is none, as may be the case when
        // OnDestroy calls this.
        Runtime.Find<GooglePlayReceiver>()?.SignInStatusChanged -= Refresh;
    }

    protected override void OnCreate()
    {
        AchievementsButton.Clicked += static _ => Plugin.ShowAchievements();
        LeaderboardsButton.Clicked += static _ => Plugin.ShowLeaderboards();
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may follow an earlier OnHide.
    /// </summary>
    protected override void OnDestroy() => OnHide();

    private void OnSignInButton(StatefulButton button)
    {
        if (Plugin.IsSigningIn)
        {
            return;
        }

        if (Plugin.IsSignedIn)
        {
            Plugin.SignOut();
        }
        else
        {
            Plugin.SignIn();
        }

        // Shows the spinner at once if the call has started a sign-in, without waiting for the
        // status event.
        Refresh();
    }

    private void Refresh()
    {
        var (isSigningIn, isSignedIn) = (Plugin.IsSigningIn, Plugin.IsSignedIn);
        (Spinner.Visible, GPlayImage.Visible) = (isSigningIn, !isSigningIn);
        SignInButton.SetState(!isSigningIn);
        (SignOutText.Visible, SignInText.Visible) = (isSignedIn, !isSignedIn);
        AchievementsButton.SetState(isSignedIn);
        LeaderboardsButton.SetState(isSignedIn);
        UserNameLabel.Object.SetActive(isSignedIn);
        UserNameLabel.SetText(Plugin.DisplayName);
    }
}
