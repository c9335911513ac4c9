/*
 * Runs a chain of socket requests, each sent from the reply to the one before: a lookup when
 * impersonating, a login, one request per partition, and then the check and the store. The
 * requests go through Ask, which keeps the outstanding one in pending for OnUpdate to watch. A
 * step that fails calls ShowInfo, and closing its box starts the boot state. Uploads stop in
 * OnStart and resume in OnDestroy, so that they stay out of the way while the state is replaced.
 */
namespace quorvel.game;

/// <summary>
/// Replaces the local state by the server's copy of an account. Nothing is written until all of it has arrived, and every
/// outcome ends in a box that reboots the game, but for a copy that a newer version wrote.
/// </summary>
public sealed class SyncDownContext : Component
{
    // The socket's own time-outs only run while it is connected. This is what all its retries add up to.
    private const float StepSeconds = 255;

    private static readonly Logger log = new(nameof(SyncDownContext));

    /// <summary>
    /// The request that still awaits its reply, or null when none does. One field is enough because
    /// the steps never overlap.
    /// </summary>
    private PendingStep? pending;

    public required LocalizableText StatusText { get; init; }
    public required ITemplate<SyncDownInfoScreen> InfoScreen { get; init; }
    public required ITemplate<OldVersionInfoScreen> OldVersionScreen { get; init; }

    private static ZarvineV2GameDBService Upload => ZarvineV2GameDBService.Instance;

    protected override void OnStart()
    {
        UnblockButtonCmd.Unblock();
        SetStatus("syncDown.status.start");
        var config = ContextConfigStore.Instance.GetConfig<SyncDownContextConfig>();
        // Cleared once read, so that a later visit cannot repeat this action with old credentials.
        // Without a config the switch below falls to its default branch.
        ContextConfigStore.Instance.ClearConfig<SyncDownContextConfig>();
        Upload.StopSyncing();
        switch (config?.Action)
        {
            case SyncDownContextConfig.SyncAction.Impersonate:
                Impersonate(config.Handle);
                break;
            case SyncDownContextConfig.SyncAction.SyncCurrentUser:
                var user = TransactionDBManager.Instance.User;
                Restore(user.UserID, user.Password);
                break;
            case SyncDownContextConfig.SyncAction.ExchangeUser:
                Restore(config.UserId, config.Password);
                break;
            default:
                ShowInfo(Texts.Get("syncDown.unknownError"));
                break;
        }
    }

    protected override void OnUpdate()
    {
        // A step fails after more than 255 seconds, or as soon as the socket service is offline.
        // Clearing pending keeps the next frame from reporting the same failure again.
        if (pending is { } step && (Time.Elapsed - step.StartedAt > StepSeconds || ZarvineV2SocketService.Instance.IsOffline))
        {
            step.Request.CancelRequest();
            pending = null;
            ShowInfo(Texts.Get("syncDown.noReply", step.Activity));
        }
    }

    // Not only the closing box ends this scene: so does a full disk.
    protected override void OnDestroy()
    {
        pending?.Request.CancelRequest();
        Upload.ResumeSyncing();
    }

    private void Impersonate(string? handle)
    {
        SetStatus("syncDown.status.impersonate", handle ?? "");
        if (string.IsNullOrEmpty(handle))
        {
            ShowInfo(Texts.Get("syncDown.invalidHandle"));
            return;
        }

        Ask<UserImpersonateResultDatagram>(
            new UserImpersonateDatagram(UserHandles.Normalise(handle)),
            Texts.Get("syncDown.while.impersonate"),
            account => Restore(account.UserId, account.Password));
    }

    // A login of this scene's own: the user service keeps its account until the download has been stored.
    private void Restore(string? userId, string? password)
    {
        SetStatus("syncDown.status.login");
        var login = new AuthLoginPasswordDatagram(userId ?? "", password ?? "");
        Ask<AuthTokenUpdateDatagram>(
            login, Texts.Get("syncDown.while.login"), reply => SyncFiles(reply.AuthToken, [], data => WriteDB(login, data)));
    }

    /// <summary>
    /// Calls itself once per partition. The count of received entries is also the index of the next
    /// id: with three ids, counts 0, 1 and 2 send a request, and count 3 decodes the lot and calls
    /// done.
    /// </summary>
    private void SyncFiles(string authToken, List<(string Id, string Json)> received, Action<DownloadedSave?> done)
    {
        if (received.Count == DownloadedSave.PartitionIds.Count)
        {
            done(DownloadedSave.Decode(received.ToLookup(entry => entry.Id, entry => entry.Json)));
            return;
        }

        var id = DownloadedSave.PartitionIds[received.Count];
        SetStatus($"syncDown.status.{id}");
        // An empty id in the reply stands for the one asked for. If a reply names a different
        // partition, the requested one stays missing, Decode returns null and WriteDB reports
        // invalid data.
        Ask<GameDBUserPartitionDatagram>(
            new GameDBGetUserPartitionDatagram(id) { AuthToken = authToken },
            Texts.Get("syncDown.while.partition", id),
            reply => SyncFiles(
                authToken, [.. received, (reply.PartitionId is "" ? id : reply.PartitionId, reply.Partition)], done));
    }

    private void WriteDB(AuthLoginPasswordDatagram account, DownloadedSave? data)
    {
        SetStatus("syncDown.status.store");
        if (data is null)
        {
            ShowInfo(Texts.Get("syncDown.invalidData"));
            return;
        }

        log.Info("Highest version is: " + data.HighestVersion);
        // One newer partition is enough to refuse the copy: a game at 1.3 refuses 1.4, while a
        // game at 1.4 takes it. The test precedes Reset and TryStore, so a refusal leaves the
        // local state and account as they were.
        if (data.HighestVersion > Version.Parse(Application.Version))
        {
            SplashScreenContext.Instance?.SetLoadingPanel(false);
            ScreenController.MenuInstance.PushScreen(OldVersionScreen);
            return;
        }

        // First, because a store that fails late has already changed the account.
        Upload.Reset();
        // The largest DBVersion of the partitions becomes the local database id: 40, 42 and 41
        // give 42.
        if (!data.TryStore(data.HighestNumber, account.UserId, account.Password))
        {
            ShowInfo(Texts.Get("syncDown.notStored"));
            return;
        }

        // AccountWatcher reads this error whenever a town starts, so it must be gone once the
        // server's copy is in place, or the player would be asked again.
        Upload.ClearValidationError();
        ShowInfo(Texts.Get("syncDown.restored"), isSuccess: true);
    }

    /// <summary>
    /// Goes on to next only when the reply has the expected type. Any other datagram ends the chain
    /// with a box that names its error code and the activity.
    /// </summary>
    private void Ask<TReply>(SocketDatagram request, string activity, Action<TReply> next) where TReply : SocketDatagram
    {
        var handle = ZarvineV2SocketService.Instance.QueueDatagram(request, reply =>
        {
            // Must come before next, which may send the following request and set pending itself.
            // Clearing it afterwards would hide that request from OnUpdate.
            pending = null;
            if (reply is TReply expected)
            {
                next(expected);
            }
            else
            {
                ShowInfo(Texts.Get("syncDown.error", reply.ErrorCode.ToString(), activity));
            }
        });
        // The time starts anew with each request, so the limit is per step: the five requests of
        // an impersonation get 255 seconds each.
        pending = new PendingStep(handle, activity, Time.Elapsed);
    }

    private void ShowInfo(string text, bool isSuccess = false)
    {
        log.Info(text);
        SplashScreenContext.Instance?.SetLoadingPanel(false);
        ScreenController.MenuInstance.Open(
            InfoScreen, new SyncDownInfoScreen.Config { Text = text, IsSuccess = isSuccess }, StartBootSequence);
    }

    private void StartBootSequence()
    {
        SetStatus("syncDown.status.reboot");
        SplashScreenContext.Instance?.SetLoadingPanel(true);
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Boot);
    }

    private void SetStatus(string key, params ReadOnlySpan<string> values)
    {
        StatusText.Text = new LocalizableTextProperty(key);
        StatusText.SetText(values);
    }

    /// <summary>What the scene's opener leaves in the <see cref="ContextConfigStore"/>.</summary>
    public sealed class SyncDownContextConfig
    {
        /// <summary>
        /// None is what a config holds when no action was set, and it ends in the unknown-error box
        /// just as a missing config does.
        /// </summary>
        public enum SyncAction { None, Impersonate, SyncCurrentUser, ExchangeUser }

        public SyncAction Action { get; init; }

        /// <summary>For <see cref="SyncAction.Impersonate"/>.</summary>
        public string? Handle { get; init; }
        /// <summary>
        /// A null here or in the password is sent as an empty string in the login.
        /// </summary>
        public string? UserId { get; init; }
        public string? Password { get; init; }

        public static SyncDownContextConfig Exchange(string? userId, string? password) =>
            new() { Action = SyncAction.ExchangeUser, UserId = userId, Password = password };
    }

    private sealed record PendingStep(NorlithWebSocketRequestHandle Request, string Activity, double StartedAt);
}
