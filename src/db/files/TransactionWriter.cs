namespace com.quorvelgames.transactions;

/// <summary>Encodes the records of the log: a version byte, then the transaction in a checksummed frame.</summary>
public static class TransactionWriter
{
    internal const byte RecordVersion = 1;

    /// <summary>Null when the transaction's class has no command id.</summary>
    public static byte[]? ToRecord(ITransaction transaction)
    {
        using var payload = new MemoryStream();
        return TransactionV1Manager.Serialize(payload, transaction)
            ? [RecordVersion, .. ChecksumFrame.Wrap(payload.ToArray())]
            : null;
    }
}
