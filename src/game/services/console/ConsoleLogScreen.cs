/*
 * Takes one batch of lines from EngineLogCollector on the first show and keeps it in logs. Each
 * edit of the filter then runs Fill, which rebuilds the visible entries from that batch.
 */
namespace quorvel.cheats;

/// <summary>Shows the oldest lines of the log. It takes them out of the collector, so each visit shows the next ones.</summary>
public sealed class ConsoleLogScreen : PlainScreen<ConsoleLogScreen.Config>
{
    private const int MostBytes = 25_000;

    private readonly List<ConsoleLogScreenEntry> entries = [];
    private List<EngineLogCollector.LogEntry> logs = [];

    public required ITemplate<ConsoleLogScreenEntry> EntryPrefab { get; init; }
    public required SceneObject Content { get; init; }
    public required TextInput InputFilter { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            InputFilter.EditEnded += Fill;
            // Fetched once and not in Fill, because fetching again would replace the batch with
            // later lines whenever the filter changes.
            logs = EngineLogCollector.Instance.GetLogs(MostBytes, out _);
            Fill("");
        }
    }

    /// <summary>
    /// A line matches on its text or its stack trace, even when its entry does not display the
    /// trace.
    /// </summary>
    private static bool Matches(EngineLogCollector.LogEntry line, string filter) =>
        line.Log.Contains(filter, StringComparison.OrdinalIgnoreCase)
        || line.Stacktrace.Contains(filter, StringComparison.OrdinalIgnoreCase);

    private void Fill(string filter)
    {
        entries.ForEach(entry => entry.Discard());
        entries.Clear();
        foreach (var line in logs.Where(line => Matches(line, filter)))
        {
            entries.Add(EntryPrefab.Instantiate(Content));
            entries[^1].Show(line);
        }
    }

    public sealed class Config : ScreenConfig;
}
