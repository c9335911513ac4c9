namespace com.quorvelgames.zarvine.serverV2.datagram;

// The upload of transactions and the download of partitions. A transaction id is the next number the server expects.

[SocketDatagram("gameDB", "getLastTransactionId"), AuthenticatedDatagram]
public sealed record GameDBGetLatestTransactionIdDatagram : SocketDatagram;

[SocketDatagram("gameDB", "lastTransactionId")]
public sealed record GameDBLastTransactionIdDatagram(jsonlong TransactionId) : SocketDatagram;

[SocketDatagram("gameDB", "applyTransactions"), AuthenticatedDatagram]
public sealed record GameDBApplyTransactionDatagram(string Transactions) : SocketDatagram;

[SocketDatagram("gameDB", "getUserPartition"), AuthenticatedDatagram]
public sealed record GameDBGetUserPartitionDatagram(string PartitionId, string UserId = "") : SocketDatagram;

[SocketDatagram("gameDB", "userPartition")]
public sealed record GameDBUserPartitionDatagram(string Partition, string PartitionId) : SocketDatagram;
