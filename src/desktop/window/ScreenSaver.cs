/*
 * Restarts the system's idle countdown by the means each platform offers, at most once in 20
 * seconds however often Postpone is called; nothing has to be undone, since each nudge wears off
 * once the calls stop.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace quorvel.desktop;

/// <summary>Keeps the screen from going dark for as long as it is told to in every frame.</summary>
internal sealed partial class ScreenSaver
{
    private const int NudgeSeconds = 20;
    private const uint DisplayRequired = 2;

    private long nudgedAt;

    public void Postpone()
    {
        if (Stopwatch.GetElapsedTime(nudgedAt).TotalSeconds < NudgeSeconds)
        {
            return;
        }

        nudgedAt = Stopwatch.GetTimestamp();
        if (OperatingSystem.IsWindows())
        {
            _ = SetThreadExecutionState(DisplayRequired);
        }
        else if (OperatingSystem.IsMacOS())
        {
            Caffeinate();
        }
        else
        {
            XServer.ResetScreenSaver();
        }
    }

    private static void Caffeinate()
    {
        try
        {
            // Runs for 40 seconds while the next one can start after 20, so the two overlap.
            // Dispose lets go of the handle only, and the process runs on.
            Process.Start("/usr/bin/caffeinate", ["-d", "-t", $"{2 * NudgeSeconds}"]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Cannot keep the screen on: {exception.Message}");
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
