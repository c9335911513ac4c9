using System.Collections;

namespace com.quorvelgames.transactions;

/// <summary>The append-only log of the transactions that the server has not confirmed yet. No file is kept open.</summary>
public sealed class TransactionManager
{
    // A backlog this long is only rewritten once half of it is confirmed; at every batch, the cost would be quadratic.
    private const long LongBacklogBytes = 256 * 1024;

    private static readonly Logger Logger = new(nameof(TransactionManager));

    private readonly string baseName;

    // Every record before the offset has a lower number, so that draining a backlog need not read it from its start.
    private (ulong Number, long Offset) bookmark;

    // Where an append began that failed. The next one overwrites its remains, which would hide all that follows them.
    private long? tornAt;

    private TransactionManager(string? prefix) => baseName = SaveFiles.PathOf(prefix, "transactions");

    private static SaveFiles Files => SaveFiles.Instance;

    private long Length =>
        Math.Min(tornAt ?? long.MaxValue, new FileInfo(GetFileName()) is { Exists: true } file ? file.Length : 0);

    public static TransactionManager GetInstance(string? prefix) =>
        PerPrefix<TransactionManager>.Get(prefix, static prefix => new TransactionManager(prefix));

    public string GetFileName() => baseName + ".dat";

    /// <summary>The copy that exists while the log is being rewritten.</summary>
    public string GetBackupFileName() => baseName + ".bak";

    public bool HasTransactionBackup() => File.Exists(GetBackupFileName());

    /// <summary>The caller disposes of it.</summary>
    public TransactionReader GetTransactionReader(long offset = 0) => new(GetFileName(), offset);

    /// <summary>Appends a record and waits for the disk. False when the transaction's class has no command id.</summary>
    public bool StoreTransaction(ITransaction transaction)
    {
        if (TransactionWriter.ToRecord(transaction) is not { } record)
        {
            return false;
        }

        tornAt = Length;
        Files.WriteAt(GetFileName(), tornAt.Value, record);
        if (tornAt == 0)
        {
            Files.SyncFolderOf(GetFileName());
        }

        tornAt = null;
        return true;
    }

    /// <summary>A routine that cuts the log back to its sound records and hands these over.</summary>
    public IEnumerator EnsureValidTransactionFile(Action<IReadOnlyList<ITransaction>> verified)
    {
        ForgetOffsets();
        var verifier = new TransactionVerifier(GetFileName());
        yield return verifier.ReadAllCo();
        if (HasTransactionBackup())
        {
            var copy = new TransactionVerifier(GetBackupFileName());
            yield return copy.ReadAllCo();
            if (copy.HighestTransaction > verifier.HighestTransaction)
            {
                Files.Move(GetBackupFileName(), GetFileName());
                verifier = copy;
            }
            else
            {
                // Left lying, it would look newer than the log once a trim has emptied that.
                Files.Delete(GetBackupFileName());
            }
        }

        if (verifier.HasError)
        {
            var dropped = new FileInfo(GetFileName()).Length - verifier.SoundLength;
            var from = verifier.LastTransaction is { } last ? $"number {last.DBVersion + (ulong)last.DBIncrement}" : "the first";

            // Cut in place: a copy needs room, and it may be a full disk that tore the last record.
            Files.WriteAt(GetFileName(), verifier.SoundLength, []);
            Logger.Warn($"The transaction log was damaged: records from {from} on were dropped ({dropped} bytes).");
        }

        // The last run may have been killed between changing the folder and flushing it.
        Files.SyncFolderOf(GetFileName());
        verified(verifier.ValidatedTransactions);
    }

    /// <summary>The records to upload: up to one more than <paramref name="max"/>, as the batch sizes expect.</summary>
    public List<ITransaction> GetTransactions(ulong from, int max) => [.. ReadFrom(from).TakeWhile((_, index) => index <= max)];

    /// <summary>The records from a number on, read as they are asked for, up to the end or the first damage.</summary>
    public IEnumerable<ITransaction> ReadFrom(ulong from)
    {
        if (bookmark.Number > from)
        {
            bookmark = default;
        }

        using var reader = GetTransactionReader(bookmark.Offset);
        while (!reader.EndReached && !reader.HasError && (tornAt is null || reader.Position < tornAt))
        {
            if (reader.ReadNext() is not { } record)
            {
                continue;
            }

            if (record.DBVersion >= from)
            {
                yield return record;
            }
            else
            {
                bookmark = (record.DBVersion + 1, reader.Position);
            }
        }
    }

    /// <summary>Trims the records below a number, which must be on the disk elsewhere by now.</summary>
    public void DeleteTransaction(ulong upTo)
    {
        var keepsAny = ReadFrom(upTo).Any();
        var (start, end) = (bookmark.Offset, Length);
        if (!keepsAny)
        {
            DeleteTransactions();
        }
        else if (start > 0 && (end - start < LongBacklogBytes || start >= end - start))
        {
            KeepFrom(upTo);
        }
    }

    public void DeleteTransactions()
    {
        bookmark = default;
        Files.Delete(GetBackupFileName());
        Files.Delete(GetFileName());
        ForgetOffsets();
    }

    /// <summary>Starts an empty log, and keeps the old one under another name for a rescue by hand. Answers that name.</summary>
    public string SetAside()
    {
        var kept = Files.KeepAside(GetFileName(), baseName + ".orphan");
        ForgetOffsets();
        return kept;
    }

    private void KeepFrom(ulong first)
    {
        using var kept = new MemoryStream();
        foreach (var record in ReadFrom(first))
        {
            kept.Write(TransactionWriter.ToRecord(record));
        }

        // First, because a failure may come after the file has changed.
        bookmark = default;
        Files.Replace(GetFileName(), GetBackupFileName(), kept.ToArray());
        ForgetOffsets();
    }

    private void ForgetOffsets() => (bookmark, tornAt) = (default, null);
}
