using System.Collections;

namespace com.quorvelgames.transactions;

/// <summary>
/// Keeps LIVE (all that was applied on this device), ACK (all that the server has confirmed) and the log between them.
/// The log makes a change durable; the file operations are ordered so that the game may be killed between any two.
/// </summary>
public abstract class TransactionDBManagerBase<T>(string? prefix) : TransactionDBManagerBase, ITransactionDBManager
    where T : TransactionDBBase, new()
{
    private const string LiveName = "LIVE";
    private const string AckName = "ACK";

    // Exists only while a server recovery is being put in place; start-up finishes the job when it finds it.
    private const string RecoveredName = "RECOVERED";

    /// <summary>Lets whoever holds back a transaction apply it first, so that the log keeps the order of events.</summary>
    public event Action? BeforeTransaction;

    public ulong LatestLiveTransaction => LiveDB.LatestTransaction;
    public ulong LatestAckTransaction => AcknowledgedDB.LatestTransaction;
    public TransactionManager TransactionManager { get; } = TransactionManager.GetInstance(prefix);

    /// <summary>The database being filled during a server recovery.</summary>
    public T? RecoveryDB { get; private set; }

    protected T LiveDB
    {
        get => field ??= Create(LiveName);
        private set;
    }

    protected T AcknowledgedDB
    {
        get => field ??= Create(AckName);
        private set;
    }

    /// <summary>The start-up routine: loads both databases, repairs and replays the log, and ends in the state Ready.</summary>
    public IEnumerator Initialize()
    {
        SetState(State.Initializing);
        RecoveryDB = null;
        FinishRecovery();

        SetState(State.Loading_DB);
        var liveRead = LiveDB.TryLoad();
        yield return Wait.EndOfFrame;
        var ackRead = AcknowledgedDB.TryLoad();
        yield return Wait.EndOfFrame;
        var (ackDamaged, liveDamaged) =
            (!ackRead && AcknowledgedDB.UnreadableCopies.Count > 0, !liveRead && LiveDB.UnreadableCopies.Count > 0);
        var damage = SetAsideUnreadable((LiveDB, liveRead), (AcknowledgedDB, ackRead));

        // New credentials go to ACK first, so where the two differ, ACK's are the newer.
        _ = TryCopyAccount(AcknowledgedDB, LiveDB) || TryCopyAccount(LiveDB, AcknowledgedDB);

        SetState(State.Verifying_Transactions);
        IReadOnlyList<ITransaction> records = [];
        yield return TransactionManager.EnsureValidTransactionFile(verified => records = verified);
        yield return LiveDB.ReapplyTransactionsCo(records);
        var fits = LatestLiveTransaction >= LatestAckTransaction && LiveContinues(records);
        if (!ackRead && liveRead)
        {
            // A rebuild would start from nothing, and lose what LIVE's files hold; an empty ACK could not follow the log.
            KeepLiveWithoutAck(records, damage);
        }
        else if (!fits)
        {
            yield return RebuildLive(records, damage, nothingRead: !ackRead && !liveRead);
        }
        else if (damage.Count > 0)
        {
            // The log held the whole state. Left as they are, the damaged copies would be kept aside again at every start.
            SaveIf(ackDamaged, AcknowledgedDB);
            SaveIf(liveDamaged, LiveDB);
            Logger.Warn(
                $"Unreadable save copies were set aside ({string.Join(", ", damage)}); the log held the state, saved anew.");
        }

        SetState(State.Ready, $"  Transaction State:  live: {LatestLiveTransaction}  ack: {LatestAckTransaction}");
        yield return Wait.EndOfFrame;
    }

    /// <summary>Stamps, stores and applies a new transaction. When true it is on the disk; when false nothing changed.</summary>
    public bool ApplyTransaction(ITransaction transaction)
    {
        if (!IsReady || !LiveDB.CanBeginTransaction())
        {
            return false;
        }

        BeforeTransaction?.Invoke();
        transaction.SetDBVersion(LatestLiveTransaction);
        if (transaction.SupportsSequenceToken)
        {
            var token = LiveDB.SequenceToken;
            if (token is null && LatestLiveTransaction != 0)
            {
                Log.Error("Sequence Token is null! Did you serialize the partition correctly?");
            }

            transaction.SetPreviousToken(token);
        }

        return transaction.CheckPreConditions(LiveDB)
            && TransactionManager.StoreTransaction(transaction)
            && LiveDB.ApplyTransaction(transaction);
    }

    public bool CanReapplyAcknowledgedDB(ulong acknowledged)
    {
        if (IsReady)
        {
            foreach (var record in TransactionManager.ReadFrom(LatestAckTransaction).TakeWhile(t => t.DBVersion < acknowledged))
            {
                AcknowledgedDB.ReapplyTransaction(record);
            }

            AcknowledgedDB.Save();
        }

        return LatestAckTransaction == acknowledged;
    }

    public void ApplyAckTransactions(ulong acknowledged)
    {
        if (!IsReady)
        {
            return;
        }

        // LIVE's files must reach the trimmed log too, so that they and the log hold everything should both ACK copies be
        // lost. ACK's state serves, and is one that the server holds.
        if (CanReapplyAcknowledgedDB(acknowledged))
        {
            AcknowledgedDB.Save(LiveName);
        }
        else
        {
            LiveDB.Save();
        }

        TransactionManager.DeleteTransaction(acknowledged);
    }

    /// <summary>
    /// Empties both databases, all but the account, ahead of a server recovery. Their files and the log only go in
    /// <see cref="EndServerRecovery"/>, so a recovery that never ends costs nothing.
    /// </summary>
    public void ResetDBs()
    {
        var accountHolder = BeginServerRecovery();
        foreach (var db in new[] { LiveDB, AcknowledgedDB })
        {
            db.Clear();
            TryCopyAccount(accountHolder, db);
        }
    }

    /// <summary>Refuses transactions until the next <see cref="Initialize"/>; the result holds only the account.</summary>
    public T BeginServerRecovery()
    {
        SetState(State.Server_Recovery);
        RecoveryDB = Create(AckName);
        TryCopyAccount(LiveDB, RecoveryDB);
        return RecoveryDB;
    }

    /// <summary>Makes the recovery database the new ACK and LIVE and drops the log, all or nothing.</summary>
    public void EndServerRecovery()
    {
        RunningRecovery.Save(RecoveredName);
        RecoveryDB = null;
        FinishRecovery();
    }

    protected T RunningRecovery => RecoveryDB ?? throw new InvalidOperationException("No server recovery has begun.");

    /// <summary>Hands a new LIVE database its outward effects.</summary>
    protected abstract void Connect(T live);

    /// <summary>False when the source has no account.</summary>
    protected abstract bool TryCopyAccount(T source, T target);

    private T Create(string name)
    {
        var db = new T();
        db.SetPrefix(prefix);
        db.SetName(name);
        if (name == LiveName)
        {
            Connect(db);
        }

        return db;
    }

    private static void SaveIf(bool damaged, T db)
    {
        if (damaged)
        {
            db.Save();
        }
    }

    private T LoadFromAck(string name) => LoadFrom(name, AckName);

    private T LoadFrom(string name, string files)
    {
        var db = Create(name);
        db.TryLoad(files);
        return db;
    }

    private bool LiveContinues(IReadOnlyList<ITransaction> records) =>
        records is not [.., var last] || LatestLiveTransaction == last.DBVersion + (ulong)last.DBIncrement;

    private IEnumerator RebuildLive(IReadOnlyList<ITransaction> records, IReadOnlyList<string> damage, bool nothingRead)
    {
        SetState(State.Recover_Live_DB);
        var (liveWas, liveSaved) = (LatestLiveTransaction, LiveDB.LastSavedTransaction);
        LiveDB = LoadFromAck(LiveName);
        TryCopyAccount(AcknowledgedDB, LiveDB);
        yield return LiveDB.ReapplyTransactionsCo(records);
        var kept = damage.ToList();
        if (liveSaved > LatestLiveTransaction)
        {
            // The files reach further than ACK and the log: they are all that holds the difference.
            kept.AddRange(LiveDB.MoveFilesAside("ahead"));
        }

        LiveDB.Save();
        var continues = LiveContinues(records);
        if (!continues)
        {
            // New records would break this log's numbering and be cut off at the next start.
            kept.Add(Path.GetFileName(TransactionManager.SetAside()));
        }

        if (nothingRead)
        {
            // ACK's damaged copies are kept aside, and would be met at every start until a save replaced them.
            AcknowledgedDB.Save();
        }

        if (nothingRead && !continues)
        {
            Logger.Error(
                "No copy of the save could be read, and the game starts over. "
                + $"Kept for a rescue by hand: {string.Join(", ", kept)}.");
        }
        else if (kept.Count > 0)
        {
            Logger.Warn(
                $"LIVE at {liveWas} was rebuilt from ACK at {LatestAckTransaction} and the log, to {LatestLiveTransaction}. "
                + $"Set aside: {string.Join(", ", kept)}.");
        }
    }

    /// <summary>
    /// With no readable ACK, LIVE's files and the log hold the whole state, since LIVE's files are written before the log is
    /// trimmed. ACK starts again from LIVE's files. They mostly hold the state of the last acknowledgement, but LIVE's own
    /// where LIVE was saved since (the account, a rebuild), and then ACK claims a few records that the server may lack. That
    /// costs nothing: uploads go on from the server's own number, and the log keeps every record from there on.
    /// </summary>
    private void KeepLiveWithoutAck(IReadOnlyList<ITransaction> records, IReadOnlyList<string> damage)
    {
        var orphan = LiveContinues(records) ? null : TransactionManager.SetAside();
        var ack = LoadFrom(AckName, LiveName);
        TryCopyAccount(LiveDB, ack);
        ack.Save();
        AcknowledgedDB = ack;
        Logger.Warn(
            $"No copy of ACK could be read{(damage.Count > 0 ? $" ({string.Join(", ", damage)} set aside)" : "")}. "
            + $"Kept LIVE at {LatestLiveTransaction}, "
            + $"from its files at {LiveDB.LastSavedTransaction} and {LatestLiveTransaction - LiveDB.LastSavedTransaction} "
            + "records of the log; ACK starts again "
            + $"from LIVE's files at {LatestAckTransaction}."
            + (orphan is null ? "" : $" The log did not join LIVE and was set aside as {Path.GetFileName(orphan)}."));
    }

    /// <summary>Keeps unreadable copies aside, where no copy of their database could be read.</summary>
    private static List<string> SetAsideUnreadable(params (T Db, bool Read)[] loads)
    {
        var kept = new List<string>();
        foreach (var (db, read) in loads.Where(load => load.Db.UnreadableCopies.Count > 0))
        {
            Logger.Warn($"{db.Name}: could not read {string.Join(", ", db.UnreadableCopies.Select(Path.GetFileName))}.");
            if (read)
            {
                // The sound copy's state goes over the damaged one, which would be met again at every start meanwhile.
                db.Save();
            }
            else
            {
                kept.AddRange(db.SetAsideUnreadableCopies().Select(Path.GetFileName).OfType<string>());
            }
        }

        return kept;
    }

    private void FinishRecovery()
    {
        var recovered = Create(RecoveredName);
        if (!recovered.TryLoad())
        {
            return;
        }

        TransactionManager.DeleteTransactions();
        recovered.Save(AckName);
        recovered.Save(LiveName);
        recovered.ResetDB();
        AcknowledgedDB = LoadFromAck(AckName);
        LiveDB = LoadFromAck(LiveName);
    }
}
