namespace com.quorvelgames.engine;

public enum LogChannel { Normal, Warning, Error }

/// <summary>One line of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogChannel Channel, string Text, string StackTrace = "")
{
    public bool IsException => StackTrace.Length > 0;
}

/// <summary>A game's log. Any thread may write, and listeners are called on the writer's thread.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry) => Written?.Invoke(entry);

    public void Write(Exception exception) =>
        Write(new LogEntry(LogChannel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
