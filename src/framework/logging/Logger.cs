namespace com.quorvelgames.logging;

public enum LogSeverity { Debug, Info, Warning, Error }

/// <summary>Writes "[INF] [name] text" to the engine's log. It holds no state, so it can be a static field.</summary>
public sealed class Logger(string tag)
{
    /// <summary>Sets the lowest severity that is written.</summary>
    public static void SetMaxLogSeverity(LogSeverity severity) => Runtime.Get<Threshold>().Lowest = severity;

    public void Debug(string text) => Write(LogSeverity.Debug, "DBG", LogChannel.Normal, text);

    public void Info(string text) => Write(LogSeverity.Info, "INF", LogChannel.Normal, text);

    public void Warn(string text) => Write(LogSeverity.Warning, "WRN", LogChannel.Warning, text);

    public void Error(string text) => Write(LogSeverity.Error, "ERR", LogChannel.Error, text);

    private void Write(LogSeverity severity, string label, LogChannel channel, string text)
    {
        if (Runtime.CurrentOrNull is not null && severity >= Runtime.Get<Threshold>().Lowest)
        {
            Log.Write(channel, $"[{label}] [{tag}] {text}");
        }
    }

    private sealed class Threshold
    {
        public LogSeverity Lowest { get; set; }
    }
}
