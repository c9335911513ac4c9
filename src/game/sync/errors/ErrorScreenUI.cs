/*
 * Opens conflict and error screens on the ScreenController it is given, and passes the answer back
 * to the caller. The two account conflicts share ShowAccountConflict, which collects the figures
 * of the local and the remote account for comparison. Upload errors go through ShowConflictScreen,
 * which needs no such data. Callers find the component through Instance and must allow for null.
 */
namespace quorvel.ui;

/// <summary>Shows account conflicts and sync errors on a screen stack of its own, above everything else in the scene.</summary>
public sealed class ErrorScreenUI : Component
{
    private static readonly Logger log = new(nameof(ErrorScreenUI));

    /// <summary>
    /// Keyed by template, so a Google and a Game Center conflict can be open together, but not two
    /// of the same kind.
    /// </summary>
    private readonly HashSet<ITemplate<IScreen>> openConflicts = [];

    public static ErrorScreenUI? Instance => Runtime.Find<ErrorScreenUI>();

    public required ScreenController ScreenController { get; init; }
    public required ITemplate<SyncErrorScreen> OldLocalDbErrorScreen { get; init; }
    public required ITemplate<SyncErrorScreen> ServerDeniedErrorScreen { get; init; }
    public required ITemplate<GoogleConflictScreen> GoogleConflictScreen { get; init; }
    public required ITemplate<GameCenterConflictScreen> GameCenterConflictScreen { get; init; }

    public void ShowGoogleConflictError(Action<GoogleConflictScreen.ConflictAnswer> callback) =>
        ShowAccountConflict("GoogleConflict", GooglePlayServicesContext.Instance, GoogleConflictScreen, callback);

    public void ShowGameCenterConflictError(Action<GameCenterConflictScreen.ConflictAnswer> callback) =>
        ShowAccountConflict("GameCenterConflict", GameCenterContext.Instance, GameCenterConflictScreen, callback);

    public void ShowConflictScreen(ZarvineV2GameDBService.ValidationErrorType errorType, Action callback)
    {
        var screen = errorType switch
        {
            ZarvineV2GameDBService.ValidationErrorType.ServerDenied => ServerDeniedErrorScreen,
            ZarvineV2GameDBService.ValidationErrorType.OldLocalDB => OldLocalDbErrorScreen,
            _ => null,
        };
        // An error type without a screen opens nothing, and the callback is then not called.
        if (screen is not null)
        {
            ScreenController.Open(screen, new SyncErrorScreen.Config(), callback);
        }
    }

    protected override void OnCreate() => BecomeInstance<ErrorScreenUI>();

    private void ShowAccountConflict<TAnswer>(
        string name, PlatformAccountContext? context, ITemplate<AccountConflictScreen<TAnswer>> screen, Action<TAnswer> callback)
    {
        // The comparison needs both the remote account and its statistics. This test comes before
        // the template is added to openConflicts, so an attempt with missing data does not block a
        // later one. The callback is not called on this path.
        if (context is not { ConflictingAccount: { } remote, ConflictingAccountStatistics: { } remoteStatistics })
        {
            log.Error($"{name}: Missing Account Data for restore!");
            return;
        }

        // Each sign-in finds an unanswered conflict anew, perhaps while its confirmation lies on top of it.
        if (!openConflicts.Add(screen))
        {
            return;
        }

        var config = new AccountConflictScreen<TAnswer>.Config
        {
            LocalAccountId = ZarvineV2UserService.Instance.UserHandle,
            LocalAccountAscension = TransactionDBManager.Instance.Statistics.Ascension.Count,
            RemoteAccountId = UserHandles.Of(remote.UserId),
            RemoteAccountLogin = remote.LastLogin,
            RemoteAccountAscension = remoteStatistics.Ascension.Count,
        };
        ScreenController.Open(screen, config, answer =>
        {
            // Released before the callback runs, so that a new conflict of this kind can be shown
            // from then on. Until the answer comes, further requests for the same template are
            // dropped without a callback.
            openConflicts.Remove(screen);
            callback(answer);
        });
    }
}
