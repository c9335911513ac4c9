namespace com.quorvelgames.engine;

/// <summary>Writes to the current runtime's log. A thread without a runtime writes nothing; hand it <see cref="Book"/>.</summary>
public static class Log
{
    public static LogBook Book => Runtime.Current.Options.Log;

    public static void Info(string text) => Write(LogChannel.Normal, text);

    public static void Warning(string text) => Write(LogChannel.Warning, text);

    public static void Error(string text) => Write(LogChannel.Error, text);

    public static void Exception(Exception exception) => Runtime.CurrentOrNull?.Options.Log.Write(exception);

    /// <summary>Calls back into the game. A fault there is logged, and the caller goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogChannel channel, string text) => Runtime.CurrentOrNull?.Options.Log.Write(new LogEntry(channel, text));
}
