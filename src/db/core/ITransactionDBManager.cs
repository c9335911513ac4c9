namespace com.quorvelgames.transactions;

/// <summary>What the upload needs of a database manager.</summary>
public interface ITransactionDBManager
{
    ulong LatestAckTransaction { get; }
    ulong LatestLiveTransaction { get; }
    TransactionManager TransactionManager { get; }

    /// <summary>Brings ACK as near to the number as the log allows, without trimming; true when it stands there.</summary>
    bool CanReapplyAcknowledgedDB(ulong acknowledged);

    /// <summary>The server has confirmed every transaction below this number.</summary>
    void ApplyAckTransactions(ulong acknowledged);
}
