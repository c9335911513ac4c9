namespace com.quorvelgames.transactions.db;

/// <summary>The id under which the server keeps a partition.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ZarvinePartitionIdAttribute(string partitionId) : Attribute
{
    public string PartitionId => partitionId;
}
