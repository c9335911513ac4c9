namespace quorvel.transactions;

/// <summary>The single entry point to the player's state. Read the partitions freely; change them only by transaction.</summary>
public sealed class TransactionDBManager : TransactionDBManagerBase<TransactionDB>
{
    public const string Prefix = "v2";

    private TransactionDBManager(string? prefix) : base(prefix)
    {
    }

    public static TransactionDBManager Instance => Runtime.Find<TransactionDBManager>() ?? GetInstance(Prefix);

    public UserData User => LiveDB.User;
    public Statistics Statistics => LiveDB.Statistics;
    public Town Town => LiveDB.Town;
    public Inventory Inventory => LiveDB.Inventory;

    /// <summary>Without a prefix: the manager of the previous save format.</summary>
    public static TransactionDBManager GetInstance(string? prefix) =>
        PerPrefix<TransactionDBManager>.Get(prefix, static prefix => new TransactionDBManager(prefix));

    /// <summary>Makes this the <see cref="Instance"/> for the rest of the process.</summary>
    public void BecomeInstance() => Runtime.Set(this);

    public void OverwriteInventory(Inventory inventory) => RunningRecovery.Inventory = inventory;

    public void OverwriteTowers(Town town) => RunningRecovery.Town = town;

    public void OverwriteStatistics(Statistics statistics) => RunningRecovery.Statistics = statistics;

    public void OverwriteDBId(ulong number) => RunningRecovery.SetLatestTransaction(number);

    /// <summary>Ends a recovery together with the account it came from, so that no crash can separate the two.</summary>
    public void EndServerRecovery(string? userId, string? password)
    {
        StoreUserCredentials(userId, password);
        EndServerRecovery();
    }

    /// <summary>Saves the account in ACK and LIVE. While a recovery is open, it goes with that database instead.</summary>
    public void StoreUserCredentials(string? userId, string? password)
    {
        if (RecoveryDB is { } recovery)
        {
            recovery.User.SetCredentials(userId, password);
            return;
        }

        AcknowledgedDB.User.SetCredentials(userId, password);
        AcknowledgedDB.Save();
        LiveDB.User.CopyFrom(AcknowledgedDB.User);
        LiveDB.Save();
    }

    protected override void Connect(TransactionDB live) => live.Effects = new RuntimeEffects();

    protected override bool TryCopyAccount(TransactionDB source, TransactionDB target)
    {
        if (source.User.HasCredentials)
        {
            target.User.CopyFrom(source.User);
        }

        return source.User.HasCredentials;
    }
}
