namespace com.quorvelgames.transactions;

/// <summary>A transaction class's identity in the log, in JSON and on the server. An id is never reused.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TransactionIdAttribute(int cmd) : Attribute
{
    public int CommandId => cmd;
}
