using System.Text.RegularExpressions;

namespace com.quorvelgames.websocket;

/// <summary>Makes wire text fit for the log, which can be streamed off the device. All such text passes through here.</summary>
public static partial class Secrets
{
    private const int MaxLoggedCharacters = 4_000;
    private const string Identities = @"password|\w*[tT]oken|signature|sessionId|advertisingId";

    // These can wrap credentials, store receipts or the advertising id.
    private const string Carriers = "chunk|data|messageData|partition|transactions|value";

    public static string Mask(string text)
    {
        var masked = SecretValue().Replace(text, "${key}\"\"");
        return masked.Length > MaxLoggedCharacters ? masked[..MaxLoggedCharacters] + "..." : masked;
    }

    // The closing quote is optional because the text may be cut off.
    [GeneratedRegex($$"""(?<key>"(?:{{Identities}}|{{Carriers}})"\s*:\s*)"(?>[^"\\]+|\\.?)*"?""")]
    private static partial Regex SecretValue();
}
