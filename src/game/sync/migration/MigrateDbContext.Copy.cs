/*
 * Takes the migration from a connected V2 socket to a stored save. UpdateConnectingV2 requests the
 * copy, MigrationCompleted starts the download, and OnDBRetrieved checks and stores the reply
 * before Finish loads Boot. Failures of either request, and replies that cannot be used, meet in
 * OnFailed, which counts them together and offers a retry or support. The state field decides what
 * OnUpdate runs and where Retry resumes.
 */
using Answer = quorvel.ui.YesNoMessageBox.ScreenResult;

namespace quorvel.game;

// The copy of the account on the server, and its download.
public sealed partial class MigrateDbContext
{
    private const int FailuresUntilSupport = 3;

    private static readonly Logger log = new(nameof(MigrateDbContext));

    /// <summary>
    /// Seconds since the current copy or download was requested; each request starts it again from
    /// zero.
    /// </summary>
    private float migrationTimer;
    private int migrationErrorCount;

    private static ZarvineV2MigrationService Migration => ZarvineV2MigrationService.Instance;

    protected override void OnDestroy()
    {
        // OnStart subscribes on only one of its paths, but removing a handler that was never added
        // does nothing.
        Migration.MigrationCompleted -= StartDownload;
        Migration.MigrationFailed -= OnFailed;
        Migration.DBRetrieved -= OnDBRetrieved;
        Migration.DBRetrievalFailed -= OnFailed;
    }

    private void Subscribe()
    {
        Migration.MigrationCompleted += StartDownload;
        Migration.MigrationFailed += OnFailed;
        Migration.DBRetrieved += OnDBRetrieved;
        Migration.DBRetrievalFailed += OnFailed;
    }

    private void UpdateConnectingV2()
    {
        if (!ZarvineV2SocketService.Instance.IsConnected)
        {
            WaitForConnection();
            return;
        }

        // A no-connection box may still be open from the wait, and the connection has made its
        // question pointless.
        CloseBox();
        (state, migrationTimer) = (State.Migrate, 0);
        SetLoadingLine(DownloadingFromCloudLoca);
        Migration.CopyUser(account.UserId, account.Password);
    }

    private void UpdateCopying()
    {
        migrationTimer += Time.Delta;
        WebConnectionInfo.Visible = migrationTimer > HintSeconds;
    }

    private void StartDownload()
    {
        (state, migrationTimer) = (State.DownloadDb, 0);
        Migration.GetDB(account.UserId, account.Password, DownloadedSave.PartitionIds);
    }

    private void OnDBRetrieved(MigrationDBDataDatagram reply)
    {
        var entries = reply.Partitions;
        // The count and the ids are checked before decoding. A repeated id can pass both checks,
        // and ToLookup groups repeats where a dictionary would throw.
        if (entries.Count != DownloadedSave.PartitionIds.Count)
        {
            OnFailed(Texts.Get("migration.invalidCount"));
        }
        else if (entries.Find(entry => !DownloadedSave.PartitionIds.Contains(entry.PartitionId)) is { } unknown)
        {
            OnFailed(Texts.Get("migration.unknownPartition", unknown.PartitionId));
        }
        else if (DownloadedSave.Decode(entries.ToLookup(entry => entry.PartitionId, entry => entry.Data)) is not { } data)
        {
            OnFailed(Texts.Get("syncDown.invalidData"));
        }
        else if (data.TryStore(reply.TransactionId, account.UserId, account.Password))
        {
            Finish();
        }
        else
        {
            OnFailed(Texts.Get("syncDown.notStored"));
        }
    }

    private void OnFailed(string message)
    {
        log.Warn("Migration failed: " + message);
        // The count is not reset between attempts: failures one and two offer a retry, and from
        // the third on the support box opens.
        if (++migrationErrorCount < FailuresUntilSupport)
        {
            OpenBox(RetryCopyUserError, _ => StartConnecting(State.ConnectingV2), message);
        }
        else
        {
            PushBox(AskSendSupporTicket, message, OnSupportAnswer);
        }
    }

    private void OnSupportAnswer(Answer answer)
    {
        if (answer == Answer.Yes)
        {
            // The box stays open after Yes, so the player can still come back and choose No to try
            // again.
            LinkOpener.OpenMail(SupportEmail, $"{Application.ProductName} {ShortenedUserId}");
        }
        else if (answer == Answer.No)
        {
            CloseBox();
            Retry();
        }
    }

    private void Retry()
    {
        // A failure during the download means that the copy has succeeded, so only the download is
        // repeated.
        if (state == State.DownloadDb)
        {
            StartDownload();
        }
        else
        {
            StartConnecting(State.ConnectingV2);
        }
    }

    private void Finish()
    {
        // With None, OnUpdate has nothing left to run while the services are shut down and Boot
        // loads.
        state = State.None;
        OldUpload.SetFastSyncMode(false);
        OldUpload.StopSyncing();
        OldLogin.ClearSession();
        LoadBoot();
    }
}
