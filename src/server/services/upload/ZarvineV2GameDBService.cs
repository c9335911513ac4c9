/*
 * Runs an upload loop from OnUpdate, which either counts down errorTimer or calls
 * UpdateSyncStatus. That method first asks the server for its number, then at intervals packs the
 * transactions from that number on into a TransactionBatch. An accepted batch returns a new
 * number, which AdoptServerNumber takes over before it looks for more work; a refusal goes to
 * ReactToRefusal, which pauses, counts or denies. Initialize starts the loop, and must be called
 * again after Reset.
 */
namespace com.quorvelgames.zarvine.serverV2;

/// <summary>
/// Uploads the transactions that the server has not acknowledged, one batch at a time, and moves the acknowledged database
/// forward with each answer. When the two histories part it stops and raises a validation error.
/// </summary>
public sealed class ZarvineV2GameDBService
{
    private const int FetchCount = 50;
    private const float ShortPauseSeconds = 10;
    private const float LongPauseSeconds = 120;
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Looked at only when a check is due, so in normal mode a small batch leaves at the first
    /// 5-second check after 30 seconds have passed.
    /// </summary>
    private static readonly TimeSpan SendInterval = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan FastSendInterval = TimeSpan.FromSeconds(1);

    private readonly Logger log = new("ZarvineV2GameDBService");
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;
    private ITransactionDBManager? manager;
    private NorlithWebSocketRequestHandle? numberRequest;
    private NorlithWebSocketRequestHandle? batchRequest;
    private DateTime lastTransactionSent = Clock.UtcNow;
    private DateTime lastSyncCheck = Clock.UtcNow;
    private int invalidTransactionIdCounter;
    private int unparsableTransactionIdCounter;
    /// <summary>
    /// Seconds left of a pause. It holds back the check in OnUpdate, not the direct calls of
    /// UpdateSyncStatus.
    /// </summary>
    private float errorTimer;

    public enum ValidationErrorType
    {
        None,
        /// <summary>
        /// The server's number is ahead, and UploadErrors.CatchUp could not bring the local
        /// database up to it.
        /// </summary>
        OldLocalDB,
        /// <summary>
        /// The server refused the content outright, or gave the same kind of countable refusal
        /// three times.
        /// </summary>
        ServerDenied,
    }

    public event Action? ValidationErrorOccured;

    public static ZarvineV2GameDBService Instance => Runtime.Get<ZarvineV2GameDBService>();

    public bool SyncAllowed { get; private set; } = true;

    public bool FastSyncMode { get; private set; }

    public ValidationErrorType ValidationError { get; private set; }

    public bool HasValidationError => ValidationError != ValidationErrorType.None;

    public bool HasReceivedLastServerTransaction { get; private set; }

    /// <summary>The number of the next transaction that the server expects.</summary>
    public ulong LastServerTransaction { get; private set; }

    public void Initialize(ITransactionDBManager dbManager)
    {
        // A later call only swaps the database, so that OnUpdate is not registered twice. Reset
        // sets manager to null, which makes the next call a first one again.
        var isFirstCall = manager is null;
        manager = dbManager;
        if (isFirstCall)
        {
            Timer.Instance.OnEveryFrame(OnUpdate);
            UpdateSyncStatus();
        }
    }

    /// <summary>Detaches from the database, and forgets the number and the replies that belong to its account.</summary>
    public void Reset()
    {
        Timer.Instance.RemoveOnEveryFrameCallback(OnUpdate);
        // The requests are cancelled before manager is cleared, because the reply handlers use
        // manager without a null check.
        numberRequest?.CancelRequest();
        batchRequest?.CancelRequest();
        (manager, numberRequest, batchRequest) = (null, null, null);
        (HasReceivedLastServerTransaction, LastServerTransaction) = (false, 0);
    }

    /// <summary>
    /// A batch already on its way is not cancelled, and its reply is still processed; only new
    /// requests are held back.
    /// </summary>
    public void StopSyncing() => SyncAllowed = false;

    public void ResumeSyncing() => SyncAllowed = true;

    public void SetFastSyncMode(bool on)
    {
        FastSyncMode = on;
        if (on)
        {
            UpdateSyncStatus();
        }
    }

    public void ClearValidationError() =>
        (ValidationError, invalidTransactionIdCounter, unparsableTransactionIdCounter) = (ValidationErrorType.None, 0, 0);

    /// <summary>
    /// A shorter pause cannot cut a longer one: with 90 seconds left, asking for 10 leaves 90.
    /// </summary>
    public void SetErrorTimeout(float seconds) => errorTimer = Math.Max(errorTimer, seconds);

    /// <summary>Downloads a partition of any account, leaving the player's own login alone. Null when a step fails.</summary>
    public void GetPartition<T>(string userId, string password, Action<T?> callback)
        where T : AbstractDBPartition
    {
        socket.QueueDatagram(new AuthLoginPasswordV2Datagram(userId, password), login =>
        {
            if (login is not AuthTokenUpdateDatagram { AuthToken.Length: > 0 }
                || AbstractDBPartition.GetPartitionId(typeof(T)) is not { } id)
            {
                callback(null);
                return;
            }

            // The token travels on this one datagram and is not stored, so the player's own token
            // stays in use elsewhere.
            socket.QueueDatagram(new GameDBGetUserPartitionDatagram(id) { AuthToken = login.AuthToken }, reply =>
                callback(
                    FieldJson.TryFromJson<T>((reply as GameDBUserPartitionDatagram)?.Partition, out var read) ? read : null));
        });
    }

    private void OnUpdate()
    {
        if (errorTimer > 0)
        {
            errorTimer = Math.Max(0, errorTimer - Time.Delta);
        }
        else
        {
            UpdateSyncStatus();
        }
    }

    private void UpdateSyncStatus()
    {
        // HasAuthToken is more than a read: it can drop a token near its end and start a login.
        // Running this check regularly thus also renews the token.
        if (manager is null || !SyncAllowed || HasValidationError || !ZarvineV2UserService.Instance.HasAuthToken)
        {
            return;
        }

        if (!HasReceivedLastServerTransaction)
        {
            RetrieveServerTransactionId();
            return;
        }

        var (sinceSend, sinceCheck) = (ClockStamps.Since(ref lastTransactionSent), ClockStamps.Since(ref lastSyncCheck));
        // Normal mode looks every 5 seconds. Fast mode may look sooner, once more than a second
        // has passed since the last send and something is unsent.
        if (sinceCheck >= CheckInterval || (FastSyncMode && sinceSend > FastSendInterval && HasUnsent(manager)))
        {
            lastSyncCheck = Clock.UtcNow;
            SendOrDelay(manager.TransactionManager.GetTransactions(LastServerTransaction, FetchCount), sinceSend);
        }
    }

    // Keeps fast mode from reading the log in every frame while there is nothing to send.
    private bool HasUnsent(ITransactionDBManager database) => database.LatestLiveTransaction > LastServerTransaction;

    private void SendOrDelay(List<ITransaction> fetched, TimeSpan sinceSend)
    {
        var batch = TransactionBatch.Pack(fetched);
        // Fewer packed than fetched means that the datagram is full, so waiting would gain
        // nothing. If 50 are fetched and 20 fit, they go at once; if 12 are fetched and all fit,
        // they wait for the 30 seconds.
        if (batch.Count > 0 && (FastSyncMode || sinceSend >= SendInterval || batch.Count < fetched.Count))
        {
            log.Info($"Sending {batch.Count} Transactions... Length: {batch.Length}");
            lastTransactionSent = Clock.UtcNow;
            TrySendTransactions(batch);
        }
        else if (!FastSyncMode)
        {
            log.Info($"Delaying {batch.Count} Transactions... Length: {batch.Length}");
        }
    }

    private void TrySendTransactions(TransactionBatch batch)
    {
        // A second batch would start at the same number and repeat the first. Skipping it loses
        // nothing, since a later check fetches again from LastServerTransaction.
        if (batchRequest is null)
        {
            log.Info($"Sending {batch.Count} Transactions.");
            batchRequest = socket.QueueDatagram(new GameDBApplyTransactionDatagram(batch.Encode()), OnBatchReply);
        }
    }

    private void RetrieveServerTransactionId()
    {
        if (ZarvineV2UserService.Instance.HasAuthToken)
        {
            // Reached in every frame until a number arrives; the right side runs only when no
            // request is pending.
            numberRequest ??= socket.QueueDatagram(new GameDBGetLatestTransactionIdDatagram(), OnNumberReply);
        }
    }

    private void OnNumberReply(SocketDatagram reply)
    {
        // Cleared first, or the retry below would find the old handle and send nothing.
        numberRequest = null;
        if (reply is GameDBLastTransactionIdDatagram number)
        {
            AdoptServerNumber(number.TransactionId.ULongValue);
        }
        else
        {
            RetrieveServerTransactionId();
        }
    }

    private void OnBatchReply(SocketDatagram reply)
    {
        // Cleared first, because AdoptServerNumber may send the next batch before this method
        // returns.
        batchRequest = null;
        if (reply is GameDBLastTransactionIdDatagram number)
        {
            // The acknowledged database moves forward before AdoptServerNumber compares it with
            // the server's number.
            manager!.ApplyAckTransactions(number.TransactionId.ULongValue);
            AdoptServerNumber(number.TransactionId.ULongValue);
        }
        else if (reply is { IsError: true, ErrorCode: ErrorCodes.TokenExpired })
        {
            // Routine for a batch that is resent after hours away. It goes again after the login that this sets off.
            log.Warn("The token expired while Transactions were on their way.");
        }
        else if (reply.IsError)
        {
            log.Error($"Received Error while applying Transactions: Code:{reply.ErrorCode} Message:{reply.ErrorText}");
            ReactToRefusal(reply.ErrorCode, reply.ErrorText);
        }
    }

    private void AdoptServerNumber(ulong number)
    {
        LastServerTransaction = number;
        // With local 40 and server 45 the log has to supply the difference, or syncing stops. With
        // local 45 and server 40 nothing needs catching up.
        if (!UploadErrors.CatchUp(manager!, number, log))
        {
            Fail(ValidationErrorType.OldLocalDB);
            return;
        }

        HasReceivedLastServerTransaction = true;
        UpdateSyncStatus();
    }

    // The order matters: the plain validation text is also part of the time-out's.
    private void ReactToRefusal(int code, string text)
    {
        // Only these two codes have their text examined. Others just pause the loop, for 10
        // seconds when the server is busy and 120 otherwise.
        if (code is not (ErrorCodes.BadRequest or ErrorCodes.ServerFailure))
        {
            SetErrorTimeout(code == ErrorCodes.Busy ? ShortPauseSeconds : LongPauseSeconds);
        }
        else if (text.Contains(UploadErrors.UnknownCommand))
        {
            SetErrorTimeout(LongPauseSeconds);
        }
        else if (text.Contains(UploadErrors.ValidationTimeout))
        {
            SetErrorTimeout(ShortPauseSeconds);
        }
        else if (UploadErrors.IsBrokenChain(text))
        {
            CountRefusal(ref invalidTransactionIdCounter, text);
        }
        else if (text.Contains(UploadErrors.Unparsable))
        {
            CountRefusal(ref unparsableTransactionIdCounter, text);
        }
        else if (text.Contains(UploadErrors.Validation))
        {
            // Denied at the first refusal, unlike the two counted kinds above.
            Deny(text);
        }
    }

    private void CountRefusal(ref int counter, string text)
    {
        SetErrorTimeout(ShortPauseSeconds);
        // The first and second refusals only pause for 10 seconds; the third denies.
        if (++counter >= UploadErrors.RefusalsUntilDenied)
        {
            Deny(text);
        }
    }

    private void Deny(string text)
    {
        log.Error("Received Validateion error from Server: " + text);
        Fail(ValidationErrorType.ServerDenied);
    }

    private void Fail(ValidationErrorType type)
    {
        // Set before the event, so that handlers already see HasValidationError as true. It blocks
        // UpdateSyncStatus until ClearValidationError is called.
        ValidationError = type;
        ValidationErrorOccured?.Invoke();
    }
}
