namespace com.quorvelgames.transactions;

/// <summary>One change of the player's persistent state.</summary>
public interface ITransaction : IDataStreamSerializable
{
    bool SupportsSequenceToken { get; }

    /// <summary>The token that the database holds after this transaction.</summary>
    string? NextSequenceToken { get; }

    /// <summary>The database number at which this transaction applies.</summary>
    ulong DBVersion { get; }

    int DBIncrement { get; }

    void SetPreviousToken(string? token);

    void SetDBVersion(ulong version);

    string ToJson();

    bool CheckPreConditions(TransactionDBBase db);

    /// <summary>Must not throw: the record is in the log by now, and every later start would meet it again.</summary>
    /// <param name="db">The database to change.</param>
    /// <param name="reapply">True when replayed from the log.</param>
    void Apply(TransactionDBBase db, bool reapply);
}
