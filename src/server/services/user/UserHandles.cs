namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The short form of a user id that players see and quote to support.</summary>
public static class UserHandles
{
    public const string None = "N/A";

    /// <summary>The last eight characters as "XXXX-XXXX"; a shorter id whole.</summary>
    public static string Of(string? userId) => userId switch
    {
        null or "" => None,
        { Length: < 8 } => userId.ToUpperInvariant(),
        _ => $"{userId[^8..^4]}-{userId[^4..]}".ToUpperInvariant(),
    };

    /// <summary>A typed handle as the server takes it.</summary>
    public static string Normalise(string handle) => handle.ToLowerInvariant().Replace("-", "").Trim();
}
