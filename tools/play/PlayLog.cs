namespace quorvel.tools;

/// <summary>Listens to a scripted game's log, across restarts, for awaited lines and unannounced errors.</summary>
public sealed class PlayLog
{
    private const int KeptLines = 5000;

    private readonly Lock gate = new();
    private readonly Queue<string> unread = [];
    private readonly List<string> announced = [];
    private string? unannounced;

    public PlayLog() => Book.Written += Record;

    public LogBook Book { get; } = new();
    public int ErrorCount { get; private set; }

    /// <summary>From now on, errors that contain the text do not fail the script.</summary>
    public void Announce(string text)
    {
        lock (gate)
        {
            announced.Add(text);
        }
    }

    /// <summary>Reads on to the next line that contains the text, so that each line answers one wait only.</summary>
    public bool ReadUpTo(string text)
    {
        lock (gate)
        {
            while (unread.TryDequeue(out var line))
            {
                if (line.Contains(text, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void ThrowOnUnannouncedError()
    {
        if (Interlocked.Exchange(ref unannounced, null) is { } error)
        {
            throw new PlayException($"The game logged an error: {error}");
        }
    }

    private void Record(LogEntry entry)
    {
        lock (gate)
        {
            unread.Enqueue(entry.Text);
            if (unread.Count > KeptLines)
            {
                unread.Dequeue();
            }

            if (entry.Channel == LogChannel.Error)
            {
                ErrorCount++;
                if (!announced.Exists(entry.Text.Contains))
                {
                    unannounced ??= entry.IsException ? entry.StackTrace : entry.Text;
                }
            }
        }
    }
}
