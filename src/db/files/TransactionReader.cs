namespace com.quorvelgames.transactions;

/// <summary>Reads the records of a log in order. A missing file is created empty.</summary>
public sealed class TransactionReader : IDisposable
{
    private readonly FileStream file;
    private readonly long length;

    public TransactionReader(string path, long offset = 0)
    {
        file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite) { Position = offset };
        length = file.Length;
    }

    /// <summary>A damaged record was met, and reading has stopped.</summary>
    public bool HasError { get; private set; }

    public bool EndReached { get; private set; }
    public long Position => file.Position;

    /// <summary>Null at the end, at a damaged record, and for a stray byte, which is consumed and sets neither flag.</summary>
    public ITransaction? ReadNext()
    {
        if (HasError || EndReached)
        {
            return null;
        }

        var version = file.ReadByte();
        EndReached = version < 0;
        if (version != TransactionWriter.RecordVersion)
        {
            return null;
        }

        var transaction = TransactionV1Manager.VerifyTransactionV1Entry(file, length);
        HasError = transaction is null;
        return transaction;
    }

    public void Dispose() => file.Dispose();
}
