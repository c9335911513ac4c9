using System.ComponentModel;
using System.Diagnostics;
using quorvel.game;

namespace quorvel.desktop;

/// <summary>Hands a link to the desktop as a single argument, never as part of a command line.</summary>
internal sealed class SystemLinkHandler : ILinkHandler
{
    public bool Open(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
