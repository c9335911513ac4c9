namespace com.quorvelgames.googleplay;

/// <summary>
/// The platform's side of the sign-in, which the host sets in the runtime. It answers through the receiver, and must send
/// exactly one <see cref="GooglePlayReceiver.OnCallbackId"/> for each call that takes an id: boot waits for it.
/// </summary>
public interface IGooglePlayBridge
{
    GooglePlayReceiver Receiver { set; }
    string WebClientId { set; }
    bool IsSignedIn { get; }
    bool IsSigningIn { get; }
    string IdToken { get; }
    string UserId { get; }
    string Name { get; }

    void SignIn(string callbackId);

    void SignInSilent(string callbackId);

    void SignOut(string callbackId);

    void SubmitLeaderboard(string id, long score);

    void ShowLeaderboards();

    void UnlockAchievement(string id);

    void ShowAchievements();
}
