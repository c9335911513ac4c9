namespace com.quorvelgames.googleplay;

/// <summary>How the game identifies itself to the platform's sign-in.</summary>
public sealed class GooglePlayConfig
{
    public static GooglePlayConfig Authored => Assets.Load<GooglePlayConfig>("sign-in");

    public required string AppId { get; init; }

    /// <summary>The audience of id tokens.</summary>
    public required string WebClientId { get; init; }
}
