namespace quorvel.host;

/// <summary>The test store's memory: what was paid for and not yet completed, and what is owned for good.</summary>
public sealed class StoreLedger
{
    private readonly JsonFile<List<Entry>> file;
    private List<Entry> entries;

    public StoreLedger(string path)
    {
        file = new JsonFile<List<Entry>>(path);
        entries = file.Read()?.FindAll(entry => entry is { TransactionId: not null, ProductId: not null }) ?? [];
    }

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

    private bool Write(List<Entry> changed)
    {
        var isWritten = file.Write(changed);
        entries = isWritten ? changed : entries;
        return isWritten;
    }

    public sealed record Entry(string TransactionId, string ProductId, bool IsForGood, bool IsCompleted = false);
}
