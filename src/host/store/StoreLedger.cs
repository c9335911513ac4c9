using System.Text.Json;

namespace quorvel.host;

/// <summary>The test store's memory: what was paid for and not yet completed, and what is owned for good.</summary>
public sealed class StoreLedger(string path)
{
    private static readonly Logger log = new("TestStore");

    private List<Entry> entries = Read(path);

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>False when the file could not be written; nothing has changed then.</summary>
    public bool Add(Entry entry) => Write([.. entries, entry]);

    public void Complete(string transactionId)
    {
        if (entries.Find(entry => entry.TransactionId == transactionId) is { IsCompleted: false } open)
        {
            var others = entries.Where(entry => entry != open);
            Write(open.IsForGood ? [.. others, open with { IsCompleted = true }] : [.. others]);
        }
    }

    private static List<Entry> Read(string path)
    {
        try
        {
            var stored = File.Exists(path) ? JsonSerializer.Deserialize<List<Entry?>>(File.ReadAllBytes(path)) : null;
            return [.. (stored ?? []).OfType<Entry>().Where(entry => entry is { TransactionId: not null, ProductId: not null })];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"The ledger cannot be read and starts empty: {exception.Message}");
            return [];
        }
    }

    private bool Write(List<Entry> changed)
    {
        try
        {
            // Replaced by renaming, so that a crash leaves the old ledger or the new one.
            var scratchPath = path + ".tmp";
            using (var scratch = File.Create(scratchPath))
            {
                JsonSerializer.Serialize(scratch, changed);
                scratch.Flush(flushToDisk: true);
            }

            File.Move(scratchPath, path, overwrite: true);
            entries = changed;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The ledger cannot be written: {exception.Message}");
            return false;
        }
    }

    public sealed record Entry(string TransactionId, string ProductId, bool IsForGood, bool IsCompleted = false);
}
