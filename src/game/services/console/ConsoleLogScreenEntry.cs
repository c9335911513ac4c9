/*
 * Fills the labels of one log line, with the time converted to the game's zone and the colour
 * chosen by severity.
 */
using LogType = com.quorvelgames.zarvine.serverV2.EngineLogCollector.LogType;

namespace quorvel.cheats;

/// <summary>One line of the log viewer.</summary>
public sealed class ConsoleLogScreenEntry : Component
{
    public required Label Timestamp { get; init; }
    public required Label Type { get; init; }
    public required Label Log { get; init; }
    public required Label Stacktrace { get; init; }
    public required Color WarningColor { get; init; }
    public required Color ErrorColor { get; init; }

    public void Show(EngineLogCollector.LogEntry line)
    {
        var isError = line.Type is LogType.Error or LogType.Assert or LogType.Exception;
        // Expects a UTC timestamp; one marked as local time would throw.
        var time = TimeZoneInfo.ConvertTimeFromUtc(line.Timestamp, Clock.Zone);
        Timestamp.Text = $"{time:HH:mm}:{time.Second}";
        Type.Text = line.Type.ToString();
        Log.Text = line.Log.TrimEnd();
        // Ordinary lines keep the label's own colour.
        Log.Color = isError ? ErrorColor : line.Type == LogType.Warning ? WarningColor : Log.Color;
        Stacktrace.Text = line.Stacktrace;
        // The trace is always filled in but shown only for errors, asserts and exceptions that
        // have one.
        Stacktrace.Visible = isError && line.Stacktrace.Length > 0;
    }
}
