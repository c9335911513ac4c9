/*
 * Runs a state machine, stepped once a frame, that uploads the rest of an old save and then has
 * the server copy it. OnStart either loads Boot at once or subscribes and starts Connect, which
 * logs in and enters Connecting. Once the server's last transaction is known, Syncing compares it
 * with the newest local one, and a stall leads to the question in AskSkip. The way on is
 * ConnectingV2, whose copy and download end in Finish. The states share the waiting timers, which
 * StartConnecting resets, and activeMessageBox, which tracks the open box.
 */
using Answer = quorvel.ui.YesNoMessageBox.ScreenResult;

namespace quorvel.game;

/// <summary>
/// Moves a save of the previous format to the current one: it finishes the upload to the old backend, has the server copy the
/// account, and stores the copy. The old save is never deleted. This file holds the way up; the other holds the way down.
/// </summary>
public sealed partial class MigrateDbContext : Component
{
    private const float NoConnectionSeconds = 10;
    private const float HintSeconds = 5;
    private const float StalledUploadSeconds = 15;
    private const int LoginPauseStepSeconds = 3;
    private const int LongestLoginPauseSeconds = 15;

    private State state;
    /// <summary>
    /// Null means that no box awaits an answer. The update methods test it so that they do not push
    /// a box again on each frame.
    /// </summary>
    private ITemplate<YesNoMessageBox>? activeMessageBox;
    private (string UserId, string Password) account = ("", "");
    private int loginRetryCounter;
    private DateTime lastLoginRequest;
    private float notConnectedTimer;
    private float noTransactionTimer;
    /// <summary>
    /// The server's last transaction when Syncing was entered; the percentage counts from here.
    /// </summary>
    private ulong startedAtTransaction;
    /// <summary>
    /// The acknowledgement that UpdateSyncing saw last. A different value counts as progress and
    /// restarts the stall timer.
    /// </summary>
    private ulong currentAtTransaction;

    public enum State { None, Connecting, AskSkip, Syncing, ConnectingV2, Migrate, DownloadDb }

    public required string SupportEmail { get; init; }
    public required LocalizableTextProperty ConnectingToCloudLoca { get; init; }
    public required LocalizableTextProperty SyncingToCloudLoca { get; init; }
    public required LocalizableTextProperty DownloadingFromCloudLoca { get; init; }
    public required ITemplate<YesNoMessageBox> FailedSyncingError { get; init; }
    public required ITemplate<YesNoMessageBox> NoConnectionError { get; init; }
    public required ITemplate<YesNoMessageBox> RetryCopyUserError { get; init; }
    public required ITemplate<YesNoMessageBox> AskSendSupporTicket { get; init; }

    /// <summary>Shown while an operation makes no progress.</summary>
    public required Widget WebConnectionInfo { get; init; }

    private static TransactionDBManager OldDatabase => TransactionDBManager.GetInstance(null);
    private static ZarvineUserService OldLogin => ZarvineUserService.Instance;
    private static ZarvineGameDBService OldUpload => ZarvineGameDBService.Instance;

    private string ShortenedUserId => UserHandles.Of(account.UserId);

    protected override void OnStart()
    {
        Application.TargetFrameRate = 60;
        if (OldDatabase.User is not { HasCredentials: true } user)
        {
            LoadBoot();
        }
        else if (ZarvineV2SocketService.Instance.IsOffline)
        {
            // A new game would keep the old save from ever being moved. What is played now moves with it.
            log.Info("There is no server to migrate through. Playing on in the previous format.");
            OldDatabase.BecomeInstance();
            LoadBoot();
        }
        else
        {
            // A password that cannot be unprotected leads to the support box, and not to a new game over the old one.
            account = (user.UserID!, user.Password ?? "");
            // The handlers must be in place before the routine can lead to a copy request, or its
            // result would go unheard.
            Subscribe();
            StartRoutine(Connect());
        }
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case State.Connecting: UpdateConnecting(); break;
            case State.Syncing: UpdateSyncing(); break;
            case State.AskSkip: UpdateAskSkip(); break;
            case State.ConnectingV2: UpdateConnectingV2(); break;
            case State.Migrate or State.DownloadDb: UpdateCopying(); break;
        }
    }

    private static void LoadBoot() => Scenes.Load(Lifecycle.SceneOf(Lifecycle.LifecycleState.Boot));

    private static void SetLoadingLine(LocalizableTextProperty text, string suffix = "") =>
        SplashScreenContext.Instance?.SetLoadingText(text.Format([]) + suffix);

    /// <summary>
    /// The state stays None until the final call, so OnUpdate does nothing while the services are
    /// set up across frames.
    /// </summary>
    private IEnumerator Connect()
    {
        ZarvineService.Instance.SetURL(ZarvineConfigManager.Instance.ZarvineURL);
        OldLogin.SetCredentials(account.UserId, account.Password);
        LogIn();
        yield return Wait.EndOfFrame;
        OldUpload.Initialize(OldDatabase);
        OldUpload.SetFastSyncMode(true);
        ZarvineV2SocketService.Instance.SetSocketURL(ZarvineV2ConfigManager.Instance.ZarvineSocketURL);
        StartConnecting(State.Connecting);
    }

    private void LogIn()
    {
        loginRetryCounter++;
        lastLoginRequest = Clock.UtcNow;
        OldLogin.LoginWithCredentials();
    }

    /// <summary>
    /// Entering a state through here gives it fresh timers, also when it is the state already
    /// running.
    /// </summary>
    private void StartConnecting(State connecting)
    {
        (state, notConnectedTimer, noTransactionTimer) = (connecting, 0, 0);
        WebConnectionInfo.Visible = false;
        SplashScreenContext.Instance?.SetInfoPanel(true);
        SetLoadingLine(ConnectingToCloudLoca);
    }

    private void UpdateConnecting()
    {
        // The counter already includes the latest attempt, so the pause is 3 seconds after the
        // first login, 6 after the second, and 15 from the fifth on.
        var pause = Math.Min(LoginPauseStepSeconds * loginRetryCounter, LongestLoginPauseSeconds);
        if (OldLogin is { HasSessionId: false, LoginActive: false } && (Clock.UtcNow - lastLoginRequest).TotalSeconds > pause)
        {
            LogIn();
        }

        if (OldUpload.HasReceivedLastServerTransaction)
        {
            // The server may answer while the no-connection box is open; closing it keeps a late
            // answer from changing the state.
            CloseBox();
            (state, startedAtTransaction) = (State.Syncing, OldUpload.LastServerTransaction);
            ShowProgress();
        }
        else if (OldUpload.HasValidationError)
        {
            // After a validation error the rest of the upload is not waited for, and the migration
            // goes on to the copy.
            StartConnecting(State.ConnectingV2);
        }
        else
        {
            WaitForConnection();
        }
    }

    private void WaitForConnection()
    {
        notConnectedTimer += Time.Delta;
        // The timer runs on behind an open box, and the null check prevents a second one. An
        // answer other than Yes re-enters the current state for another 10 seconds of waiting.
        if (notConnectedTimer > NoConnectionSeconds && activeMessageBox is null)
        {
            // Yes gives up on the old backend, which may be gone for good.
            OpenBox(NoConnectionError, answer => StartConnecting(answer == Answer.Yes ? State.ConnectingV2 : state));
        }
    }

    private void UpdateSyncing()
    {
        if (OldDatabase.LatestAckTransaction != currentAtTransaction)
        {
            (noTransactionTimer, currentAtTransaction) = (0, OldDatabase.LatestAckTransaction);
            ShowProgress();
        }
        else
        {
            noTransactionTimer += Time.Delta;
            WebConnectionInfo.Visible = noTransactionTimer > HintSeconds;
        }

        // Without a new acknowledgement the hint shows after 5 seconds, and after 15 the player is
        // asked whether to skip.
        if (noTransactionTimer > StalledUploadSeconds)
        {
            state = State.AskSkip;
        }
        else if (OldUpload.LastServerTransaction >= OldDatabase.LatestLiveTransaction || OldUpload.HasValidationError)
        {
            // Reached when the server has caught up with the newest local transaction, or when a
            // validation error ends the upload.
            StartConnecting(State.ConnectingV2);
        }
    }

    private void ShowProgress()
    {
        // Subtracting as doubles lets a difference go negative, where unsigned numbers would wrap
        // round. With a start of 100, 150 on the server and 300 local, this is 50 / 200, so 25%.
        // Equal values show 100%, which also covers 0 / 0 when there was nothing to send.
        var done = (double)OldUpload.LastServerTransaction - startedAtTransaction;
        var total = (double)OldDatabase.LatestLiveTransaction - startedAtTransaction;
        SetLoadingLine(SyncingToCloudLoca, $"({(done == total ? 1 : Math.Clamp(done / total, 0, 1)) * 100:N0}%)");
    }

    private void UpdateAskSkip()
    {
        if (activeMessageBox is null)
        {
            // Yes skips the rest of the upload. Another answer returns to Connecting, which clears
            // the stall timer and takes a new starting point on the way back to Syncing.
            OpenBox(FailedSyncingError, answer => StartConnecting(answer == Answer.Yes ? State.ConnectingV2 : State.Connecting));
        }
    }

    private void OpenBox(ITemplate<YesNoMessageBox> box, Action<Answer> onClosed, string message = "") =>
        PushBox(box, message, answer =>
        {
            // Closing first leaves activeMessageBox null, so the state that onClosed enters can
            // open a box of its own.
            CloseBox();
            onClosed(answer);
        });

    /// <summary>
    /// Leaves the box open after an answer, unlike OpenBox, so onAnswer has to call CloseBox itself
    /// when the box should go.
    /// </summary>
    private void PushBox(ITemplate<YesNoMessageBox> box, string message, Action<Answer> onAnswer)
    {
        activeMessageBox = box;
        ScreenController.MenuInstance.PushScreen(box, new YesNoMessageBox.Config
        {
            HeaderMessage = ShortenedUserId,
            Message = message,
            ClosedCallback = answer =>
            {
                // A box that is fading out still hears the back key.
                if (activeMessageBox == box && !ScreenController.MenuInstance.CurrentScreen!.IsDisposed)
                {
                    onAnswer(answer);
                }
            },
        });
    }

    private void CloseBox()
    {
        if (activeMessageBox is { } box)
        {
            // Cleared before the pop, so an answer that arrives during or after it fails the check
            // in PushBox.
            activeMessageBox = null;
            ScreenController.MenuInstance.PopScreen(box);
        }
    }
}
