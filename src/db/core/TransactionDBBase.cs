using System.Collections;

namespace com.quorvelgames.transactions;

/// <summary>
/// The whole state at one point of the transaction history, stored as two identical checksummed files.
/// Until it is loaded or saved it needs neither files nor a runtime.
/// </summary>
public abstract class TransactionDBBase
{
    private const int BlobVersion = 1;

    private static readonly Logger Logger = new(nameof(TransactionDBBase));

    private string? prefix;
    private string? name;
    private bool inTransaction;

    /// <summary>The number that the next transaction must carry.</summary>
    public ulong LatestTransaction { get; private set; }

    /// <summary>The number that the database's own files hold, as far as this object has seen them.</summary>
    public ulong LastSavedTransaction { get; private set; }

    /// <summary>The copies that the last load found on the disk and could not read.</summary>
    public IReadOnlyList<string> UnreadableCopies { get; private set; } = [];

    public string? Name
    {
        get
        {
            if (name is null)
            {
                Logger.Error("Accessing Name before setting it!");
            }

            return name;
        }
    }

    /// <summary>The token of the last transaction applied.</summary>
    public abstract string? SequenceToken { get; }

    public static string GetDBFilePath(string? prefix, string? name, bool second) =>
        SaveFiles.PathOf(prefix, name + (second ? "b.db" : "a.db"));

    public abstract void SetSequenceToken(string? token);

    public void SetLatestTransaction(ulong number) => LatestTransaction = number;

    public void SetPrefix(string? filePrefix) => prefix = filePrefix;

    public void SetName(string fileName) => name = fileName;

    /// <summary>Writes both copies under the database's own name, or under another.</summary>
    public void Save(string? asName = null)
    {
        var frame = ChecksumFrame.Wrap(DataStream.ToBytes(Serialize));
        foreach (var path in Copies(asName ?? Name))
        {
            SaveFiles.Instance.Replace(path, path + ".tmp", frame);
        }

        if (asName is null || asName == name)
        {
            LastSavedTransaction = LatestTransaction;
        }
    }

    /// <summary>Loads the sound copy with the higher number, the second on a tie. With none, nothing changes.</summary>
    public bool TryLoad(string? fromName = null)
    {
        var copies = Copies(fromName ?? Name).Select(path => (Path: path, Blob: HashedFileUtil.Load(path))).ToList();
        UnreadableCopies = [.. copies.Where(copy => copy.Blob is null && File.Exists(copy.Path)).Select(copy => copy.Path)];
        if (copies.Select(copy => copy.Blob).OfType<byte[]>().OrderBy(NumberOf).LastOrDefault() is not { } blob)
        {
            return false;
        }

        Deserialize(DataStream.FromBytes(blob));
        if (fromName is null || fromName == name)
        {
            LastSavedTransaction = LatestTransaction;
        }

        return true;
    }

    /// <summary>Moves the database's own files to free names of the form FILE.TAGn, and answers those names.</summary>
    public IReadOnlyList<string> MoveFilesAside(string tag) =>
    [
        .. Copies(Name).Where(File.Exists)
            .Select(path => Path.GetFileName(SaveFiles.Instance.KeepAside(path, $"{path}.{tag}"))),
    ];

    /// <summary>
    /// Keeps the copies that could not be read under other names, for a rescue by hand, before a save writes over them.
    /// They stay where they are meanwhile, so that a crash before that save finds them again. Answers the new names.
    /// </summary>
    public IReadOnlyList<string> SetAsideUnreadableCopies()
    {
        var kept = UnreadableCopies.Select(path => SaveFiles.Instance.KeepCopy(path, path + ".damaged")).ToList();
        UnreadableCopies = [];
        return kept;
    }

    /// <summary>Empties the database and deletes its files.</summary>
    public void ResetDB()
    {
        Logger.Info("Reseting Database.");
        foreach (var path in Copies(Name))
        {
            SaveFiles.Instance.Delete(path);
        }

        Clear();
        LastSavedTransaction = 0;
    }

    /// <summary>Empties the database in memory only.</summary>
    public void Clear()
    {
        ResetContent();
        LatestTransaction = 0;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(BlobVersion);
        stream.Write(LatestTransaction);
        SerializeContent(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (stream.ReadInt() == BlobVersion)
        {
            LatestTransaction = stream.ReadULong();
        }

        DeserializeContent(stream);
    }

    /// <summary>False when the transaction does not carry the database's number.</summary>
    public bool ApplyTransaction(ITransaction transaction) => Apply(transaction, reapply: false);

    public bool ReapplyTransaction(ITransaction transaction) => Apply(transaction, reapply: true);

    /// <summary>Replays a list over several frames, passing quietly over the transactions that do not come next.</summary>
    public IEnumerator ReapplyTransactionsCo(IReadOnlyList<ITransaction> transactions)
    {
        var index = 0;
        return FrameSlices.Repeat(() =>
        {
            if (index < transactions.Count && transactions[index].DBVersion == LatestTransaction)
            {
                ReapplyTransaction(transactions[index]);
            }

            return ++index < transactions.Count;
        });
    }

    /// <summary>False, with an error, while another transaction is being applied.</summary>
    internal bool CanBeginTransaction()
    {
        if (inTransaction)
        {
            Logger.Error("Cannot interrupt current Transaction!");
        }

        return !inTransaction;
    }

    protected abstract void SerializeContent(DataStream stream);

    protected abstract void DeserializeContent(DataStream stream);

    protected abstract void ResetContent();

    private static ulong NumberOf(byte[] blob)
    {
        var stream = DataStream.FromBytes(blob);
        return stream.ReadInt() == BlobVersion ? stream.ReadULong() : 0;
    }

    private string[] Copies(string? fileName) =>
        [GetDBFilePath(prefix, fileName, second: false), GetDBFilePath(prefix, fileName, second: true)];

    private bool Apply(ITransaction transaction, bool reapply)
    {
        if (!CanBeginTransaction())
        {
            return false;
        }

        if (transaction.DBVersion != LatestTransaction)
        {
            Logger.Debug($"Ignoring Transaction {transaction.GetType().FullName} {transaction.DBVersion}");
            return false;
        }

        inTransaction = true;
        try
        {
            transaction.Apply(this, reapply);
        }
        finally
        {
            // Whatever happened, the record is in the log: using its number again would cut off all that follows.
            inTransaction = false;
            LatestTransaction += (ulong)transaction.DBIncrement;
            if (transaction.SupportsSequenceToken)
            {
                SetSequenceToken(transaction.NextSequenceToken);
            }
        }

        return true;
    }
}
