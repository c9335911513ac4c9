namespace com.quorvelgames.facebook;

/// <summary>The social network's login. The host sets it in the runtime; a desktop has none.</summary>
public interface ISocialLogin
{
    /// <summary>Null while nobody is logged in. Keep it out of logs.</summary>
    string? AccessToken { get; }

    string? UserId { get; }

    /// <summary>The callback runs once, whatever the outcome.</summary>
    void LogIn(string permission, Action completed);

    void LogOut();

    /// <summary>Asks the network's graph service. The callback gets null when that fails.</summary>
    void FetchProfile(string accessToken, Action<SocialProfile?> completed);
}

/// <param name="LargePicture">An encoded image.</param>
public sealed record SocialProfile(string Name, byte[] LargePicture);
