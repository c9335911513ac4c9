using System.Text.RegularExpressions;

namespace com.quorvelgames.websocket;

/// <summary>Makes wire text fit for the log, which can be streamed off the device. All such text passes through here.</summary>
public static partial class Secrets
{
    private const int MaxLoggedCharacters = 4_000;

    public static string Mask(string text)
    {
        var masked = SecretValue().Replace(text, "${key}\"\"");
        return masked.Length > MaxLoggedCharacters ? masked[..MaxLoggedCharacters] + "..." : masked;
    }

    // Chunks and message payloads can wrap credentials. The closing quote is optional because the text may be cut off.
    [GeneratedRegex(
        """(?<key>"(?:password|\w*[tT]oken|signature|sessionId|chunk|data|messageData)"\s*:\s*)"(?>[^"\\]+|\\.?)*"?""")]
    private static partial Regex SecretValue();
}
