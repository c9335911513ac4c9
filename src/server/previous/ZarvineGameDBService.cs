/*
 * Brings the server up to date with a save by sending its transactions in batches.
 * UpdateSyncStatus runs on a repeating callback and when a session id arrives; it first asks for
 * the server's last transaction id and after that sends what is waiting. Replies come back through
 * Request, move LastServerTransaction in Adopt, and may send the next batch at once. MayRequest
 * holds the upload back while a request is open, and a validation error halts it until
 * ClearValidationError or Reset. Initialize has to come first, since the upload needs a manager.
 */
namespace quorvel.server;

/// <summary>
/// Uploads the unconfirmed transactions of a save in the previous format, so that its account can be copied whole.
/// </summary>
public sealed class ZarvineGameDBService
{
    private const int FetchCount = 20;
    private const int BacklogForImmediateSend = 5;
    private const float SmallestSwap = 0.001f;
    private static readonly TimeSpan SendInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LostAnswerAfter = TimeSpan.FromSeconds(120);

    private readonly Logger log = new("ZarvineGameDBService");
    private readonly ZarvineUserService user = ZarvineUserService.Instance;
    private ITransactionDBManager? manager;
    /// <summary>
    /// Null while no upload request is open. Otherwise it holds the start time, from which
    /// MayRequest decides after 120 seconds that the answer is lost and lets a new request through.
    /// </summary>
    private DateTime? activeRequestStart;
    private DateTime lastTransactionSent;
    /// <summary>
    /// Counts broken-chain refusals since the last accepted batch; a single one does not yet have
    /// to mean denial.
    /// </summary>
    private int invalidTransactionIdCounter;

    public enum ValidationErrorType
    {
        None,
        OldLocalDB,
        ServerDenied,
    }

    public event Action? ValidationErrorOccured;

    public event Action<InfoResponse?>? OnUserInfo;

    public static ZarvineGameDBService Instance => Runtime.Get<ZarvineGameDBService>();

    public ValidationErrorType ValidationError { get; private set; }
    public bool HasValidationError => ValidationError != ValidationErrorType.None;
    public bool FastSyncMode { get; private set; }
    public bool SyncAllowed { get; private set; } = true;
    public ulong LastServerTransaction { get; private set; }
    public bool HasReceivedLastServerTransaction { get; private set; }
    public float TimePassed { get; private set; }

    private bool MayRequest => SyncAllowed && !HasValidationError && user.HasSessionId
        && (activeRequestStart is not { } start || Clock.UtcNow - start > LostAnswerAfter);

    public void Initialize(ITransactionDBManager dbManager)
    {
        // Subscribes on the first call only. A later call just swaps the manager, so one tick does
        // not run the update twice.
        if (manager is null)
        {
            ZarvineService.Instance.AddIntervall10Callback(UpdateSyncStatus);
            user.SessionIdReceived += UpdateSyncStatus;
        }

        manager = dbManager;
    }

    public void SetFastSyncMode(bool on)
    {
        FastSyncMode = on;
        if (FastSyncMode)
        {
            UpdateSyncStatus();
        }
    }

    public void ResumeSyncing() => SyncAllowed = true;

    public void StopSyncing() => SyncAllowed = false;

    /// <summary>
    /// Setting the last send to MinValue makes the interval count as elapsed, so the next update
    /// may send without waiting.
    /// </summary>
    public void ClearValidationError() =>
        (ValidationError, invalidTransactionIdCounter, lastTransactionSent) = (ValidationErrorType.None, 0, DateTime.MinValue);

    public void Reset()
    {
        // Forgets the server's number, so the next update asks for it again. The manager, the
        // subscriptions, SyncAllowed and FastSyncMode stay as they were.
        ClearValidationError();
        (HasReceivedLastServerTransaction, LastServerTransaction, TimePassed, activeRequestStart) = (false, 0, 0, null);
    }

    public void AddTimePassed(float seconds) => TimePassed += seconds;

    /// <summary>Takes the seconds added so far; less than a millisecond stays for later.</summary>
    public float SwapTimePassed()
    {
        // With 12.5 seconds collected this returns 12.5 and leaves 0; with 0.0004 it returns 0 and
        // keeps the 0.0004, so small amounts add up instead of being lost.
        var taken = TimePassed < SmallestSwap ? 0 : TimePassed;
        TimePassed -= taken;
        return taken;
    }

    /// <summary>
    /// Goes straight to the queue, past MayRequest, so it also works while syncing is stopped. The
    /// callback gets the raw status and body.
    /// </summary>
    public void RetrieveDB(string sessionId, string partitionId, Action<int, string> callback) =>
        Post([("action", "getDB"), ("sessionId", sessionId), ("partitionId", partitionId)], callback);

    public void RetriveMetaDataWithGoogle(string googleToken) => Post([("action", "infoGoogle"), ("token", googleToken)], OnInfo);

    public void RetriveMetaDataWithFacebook(string fbToken) => Post([("action", "infoFB"), ("token", fbToken)], OnInfo);

    private static void Post((string, string)[] fields, Action<int, string> callback) =>
        ZarvineService.Instance.QueueRequest(ZarvineConfigManager.Instance.GameDBEndpoint, fields, callback);

    private void OnInfo(int status, string body)
    {
        log.Info($"Game info response: {status} {Secrets.Mask(body)}");
        OnUserInfo?.Invoke(FormReplies.Read<InfoResponse>(status, body));
    }

    private void UpdateSyncStatus()
    {
        if (manager is null || !MayRequest)
        {
            return;
        }

        // Batches start from the server's number, so nothing is sent until it is known.
        // OnNumberReply calls back into this method once it is.
        if (!HasReceivedLastServerTransaction)
        {
            Request([("action", "getLastTransactionId"), ("sessionId", user.SessionId!)], OnNumberReply);
            return;
        }

        // A send time in the future means the clock was set back. Without this the interval would
        // not elapse until the clock had caught up; now the wait is about five seconds at most.
        if (lastTransactionSent > Clock.UtcNow)
        {
            lastTransactionSent = Clock.UtcNow;
        }

        if (FastSyncMode || Clock.UtcNow - lastTransactionSent > SendInterval)
        {
            SendWaiting(atLeast: 1);
        }
    }

    private void SendWaiting(int atLeast)
    {
        var waiting = manager!.TransactionManager.GetTransactions(LastServerTransaction, FetchCount);
        // MayRequest is asked again because OnBatchReply also comes here, after Adopt may have
        // raised a validation error.
        if (waiting.Count < atLeast || !MayRequest)
        {
            return;
        }

        // Only the count is logged: transactions can hold receipts and the advertising id.
        log.Info($"Sending {waiting.Count} Transactions.");
        var batch = TransactionBatch.Encode(waiting.Select(transaction => transaction.ToJson()));
        Request(
            [("action", "applyTransactions"), ("b64coding", "1"), ("sessionId", user.SessionId!), ("transactions", batch)],
            OnBatchReply);
    }

    private void Request((string, string)[] fields, Action<int, string> onReply)
    {
        activeRequestStart = Clock.UtcNow;
        Post(fields, (status, body) =>
        {
            // Cleared before onReply, which may send the next request itself: MayRequest would
            // refuse it otherwise, and clearing afterwards would wipe the new request's start
            // time.
            activeRequestStart = null;
            onReply(status, body);
            if (status == ErrorCodes.TokenExpired)
            {
                user.InvalidateSession();
            }
        });
    }

    /// <summary>
    /// An unreadable or failed reply leaves the flag unset, so a later update asks again.
    /// </summary>
    private void OnNumberReply(int status, string body)
    {
        if (FormReplies.Read<LastServerTransactionResponse>(status, body) is { } reply
            && Adopt(reply.LatestTransaction.ULongValue))
        {
            HasReceivedLastServerTransaction = true;
            UpdateSyncStatus();
        }
    }

    private void OnBatchReply(int status, string body)
    {
        // The interval counts from the answer, not from the sending, and a failed answer starts it
        // too.
        lastTransactionSent = Clock.UtcNow;
        if (status == ErrorCodes.BadRequest && IsDenial(body))
        {
            log.Error("Received Validateion error from Server: " + Secrets.Mask(body));
            Fail(ValidationErrorType.ServerDenied);
        }
        else if (status == ZarvineService.Ok)
        {
            invalidTransactionIdCounter = 0;
            if (FormReplies.Read<LastServerTransactionResponse>(status, body) is { } reply)
            {
                manager!.ApplyAckTransactions(reply.LatestTransaction.ULongValue);
                Adopt(reply.LatestTransaction.ULongValue);
            }

            // In normal mode a remainder of 7 goes out at once, while one of 3 waits for the
            // interval. Fast mode goes on while anything is left.
            SendWaiting(FastSyncMode ? 1 : BacklogForImmediateSend);
        }
    }

    /// <summary>
    /// Validation errors deny at once. The counter rises only for a broken chain, because the
    /// earlier checks short-circuit, and denial follows when it reaches RefusalsUntilDenied.
    /// </summary>
    private bool IsDenial(string body) => body.Contains(UploadErrors.Validation)
        || (UploadErrors.IsBrokenChain(body) && ++invalidTransactionIdCounter >= UploadErrors.RefusalsUntilDenied);

    /// <summary>
    /// Takes over the server's number and lets CatchUp align the local save with it. False means
    /// the save could not reach that number, and OldLocalDB has then already been raised.
    /// </summary>
    private bool Adopt(ulong serverNumber)
    {
        LastServerTransaction = serverNumber;
        var reached = UploadErrors.CatchUp(manager!, serverNumber, log);
        if (!reached)
        {
            Fail(ValidationErrorType.OldLocalDB);
        }

        return reached;
    }

    private void Fail(ValidationErrorType type)
    {
        // Set before the event, so handlers already see the error and MayRequest is closed.
        ValidationError = type;
        ValidationErrorOccured?.Invoke();
    }

    public sealed record LastServerTransactionResponse(jsonlong LatestTransaction);

    public sealed record InfoResponse(jsonlong DbId, int HighestSector, int Dimension, string UserId);
}
