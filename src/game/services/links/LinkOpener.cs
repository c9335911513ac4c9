using System.Diagnostics.CodeAnalysis;

namespace quorvel.game;

/// <summary>The one way out of the game. It takes web and mail links only, because a desktop's opener also runs files.</summary>
public static class LinkOpener
{
    private static readonly Logger log = new("Links");

    public static bool IsAllowed(string? link) => TryParse(link, out _);

    public static void Open(string? link)
    {
        if (!TryParse(link, out var uri))
        {
            log.Warn("Refused a link that is neither a web nor a mail address.");
            return;
        }

        log.Info($"Opening {uri.AbsoluteUri}");
        if (Runtime.Find<ILinkHandler>()?.Open(uri) == false)
        {
            log.Warn("No program could open the link.");
        }
    }

    public static void OpenMail(string address, string subject) => Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}");

    private static bool TryParse(string? link, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(link, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https" or "mailto";
}
