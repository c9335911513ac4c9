using System.Text;
using System.Text.Json.Serialization;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Keeps the latest lines of the log for the log stream and the developer console. Any thread may log.</summary>
public sealed class EngineLogCollector : IDisposable
{
    private const int Capacity = 2_000;
    private const int MaxLineLength = 1_000;

    private readonly Queue<LogEntry> buffer = new();
    private readonly LogBook book = Log.Book;
    private readonly TimeProvider clock = Clock.Provider;

    // Sent as numbers: never renumber.
    public enum LogType
    {
        Error = 0,
        Assert = 1,
        Warning = 2,
        Log = 3,
        Exception = 4,
    }

    public static EngineLogCollector Instance => Runtime.Get<EngineLogCollector>();

    public int Count
    {
        get
        {
            lock (buffer)
            {
                return buffer.Count;
            }
        }
    }

    public void Initialize()
    {
        book.Written -= Collect;
        book.Written += Collect;
    }

    /// <summary>Takes out the oldest entries whose JSON fits into so many bytes; the first one however long it is.</summary>
    public List<LogEntry> GetLogs(int maxSize, out int size)
    {
        List<LogEntry> taken = [];
        size = 0;
        lock (buffer)
        {
            while (buffer.TryPeek(out var entry))
            {
                var length = Encoding.UTF8.GetByteCount(FieldJson.ToJson(entry));
                if (taken.Count > 0 && size + length > maxSize)
                {
                    break;
                }

                taken.Add(buffer.Dequeue());
                size += length;
            }
        }

        return taken;
    }

    public void Dispose() => book.Written -= Collect;

    private void Collect(engine.LogEntry line)
    {
        var type = line switch
        {
            { IsException: true } => LogType.Exception,
            { Channel: LogChannel.Error } => LogType.Error,
            { Channel: LogChannel.Warning } => LogType.Warning,
            _ => LogType.Log,
        };
        var text = line.Text.Length > MaxLineLength ? line.Text[..MaxLineLength] : line.Text;
        var entry = new LogEntry(TimeUtil.ToUnixtime(clock.GetUtcNow().UtcDateTime), type, text, line.StackTrace);
        lock (buffer)
        {
            if (buffer.Count == Capacity)
            {
                buffer.Dequeue();
            }

            buffer.Enqueue(entry);
        }
    }

    public sealed record LogEntry(
        [property: JsonPropertyName("ts")] int Seconds,
        [property: JsonPropertyName("ty")] LogType Type,
        string Log,
        [property: JsonPropertyName("st")] string Stacktrace)
    {
        public DateTime Timestamp => TimeUtil.FromUnixtime(Seconds);
    }
}
