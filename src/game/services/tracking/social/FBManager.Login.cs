namespace com.quorvelgames.facebook;

// The login and the player's public profile. Where the platform has no login, nobody is ever logged in.
public sealed partial class FBManager
{
    private const string Permission = "public_profile";

    public event Action? SignInStatusChanged;
    public event Action? UserDataReceived;

    public bool IsLoggedIn => AccessToken is not null;
    public string? AccessToken => LoginBridge?.AccessToken;
    public string? UserId => LoginBridge?.UserId;
    public SocialProfile? Profile { get; private set; }

    private static ISocialLogin? LoginBridge => Runtime.Find<ISocialLogin>();

    public void Login() => WhenReady(() => LoginBridge?.LogIn(Permission, OnLoginChanged));

    public void Logout() => WhenReady(() =>
    {
        LoginBridge?.LogOut();
        OnLoginChanged();
    });

    private void OnLoginChanged()
    {
        Profile = null;
        SignInStatusChanged?.Invoke();
        if (AccessToken is { } token)
        {
            LoginBridge!.FetchProfile(token, profile => OnProfile(token, profile));
        }
    }

    private void OnProfile(string token, SocialProfile? profile)
    {
        // The player may have logged out while it was on its way.
        if (profile is not null && token == AccessToken)
        {
            Profile = profile;
            UserDataReceived?.Invoke();
        }
    }
}
