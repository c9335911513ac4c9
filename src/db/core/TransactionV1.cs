namespace com.quorvelgames.transactions;

/// <summary>
/// The header that places a transaction in a database's history, and its two stored forms. Both follow from
/// <see cref="Describe"/>. A transaction that is read back runs no constructor, so every field must be described.
/// </summary>
public abstract class TransactionV1 : ITransaction, IFormRecord
{
    private ulong dbVersion;
    private long timestamp = Clock.UtcNow.Ticks;
    private string? gameVersion = Application.Version;
    private string? gameHash = TransactionRegistry.BuildHash;

    protected TransactionV1()
    {
        if (string.IsNullOrEmpty(gameHash))
        {
            Log.Error("No buildHash defined!");
        }
    }

    public ulong DBVersion => dbVersion;
    public int DBIncrement => 1;

    /// <summary>When the transaction was built, in UTC ticks.</summary>
    public long Timestamp => timestamp;

    public string? GameVersion => gameVersion;
    public string? GameHash => gameHash;

    public abstract bool SupportsSequenceToken { get; }
    public abstract string? PreviousSequenceToken { get; }
    public abstract string? NextSequenceToken { get; }

    public void SetDBVersion(ulong version) => dbVersion = version;

    public abstract void SetPreviousToken(string? token);

    public virtual bool CheckPreConditions(TransactionDBBase db) => true;

    public abstract void Apply(TransactionDBBase db, bool reapply);

    public void Serialize(DataStream stream) => new LogFormWriter(stream).Visit(this);

    public void Deserialize(DataStream stream) => new LogFormReader(stream).Visit(this);

    public string ToJson() => JsonFormWriter.Write(TransactionRegistry.GetTypeOfTransaction(this), this);

    /// <exception cref="System.Text.Json.JsonException">The text does not have this transaction's shape.</exception>
    public void FromJson(string json) => new JsonFormReader(json).Visit(this);

    void IFormRecord.Describe(TransactionForm form)
    {
        DescribeHeader(form);
        Describe(form);
    }

    protected virtual void DescribeHeader(TransactionForm form)
    {
        form.Field("db", ref dbVersion);
        form.Field("ts", ref timestamp);
        form.Field("gv", ref gameVersion);
        form.Field("gh", ref gameHash);
    }

    /// <summary>Names the class's own fields in log order. A published layout never changes: add a new version instead.</summary>
    protected abstract void Describe(TransactionForm form);
}
