/*
 * Connects the upload service's validation error and the conflicts of two platform accounts with
 * the screens of ErrorScreenUI while a town is loaded. OnStart subscribes the three handlers and
 * then calls each once itself, so a handler must do nothing when there is nothing to report. An
 * answer in favour of the server's copy goes through HandOver, which saves the scene and leaves a
 * config, and then switches to the sync-down state.
 */
using SyncConfig = quorvel.game.SyncDownContext.SyncDownContextConfig;

namespace quorvel.game;

/// <summary>Puts refused uploads and account conflicts to the player of a town scene, and acts on the answer.</summary>
public sealed class AccountWatcher : Component
{
    private static ZarvineV2GameDBService Upload => ZarvineV2GameDBService.Instance;

    protected override void OnStart()
    {
        Upload.ValidationErrorOccured += OnValidationErrorOccured;
        GooglePlayServicesContext.Instance?.AccountConflictDetected += OnGoogleAccountConflict;
        GameCenterContext.Instance?.AccountConflictDetected += OnGameCenterAccountConflict;

        // Any of them may have come up while no town was loaded.
        OnValidationErrorOccured();
        OnGoogleAccountConflict();
        OnGameCenterAccountConflict();
    }

    protected override void OnDestroy()
    {
        Upload.ValidationErrorOccured -= OnValidationErrorOccured;
        GooglePlayServicesContext.Instance?.AccountConflictDetected -= OnGoogleAccountConflict;
        GameCenterContext.Instance?.AccountConflictDetected -= OnGameCenterAccountConflict;
    }

    private static void HandOver(SyncConfig config)
    {
        // A download that fails comes back to this town.
        Lifecycle.SaveScene();
        // Has to happen before the switch of state, because SyncDownContext reads the config in
        // its OnStart and reports an unknown error without one.
        ContextConfigStore.Instance.StoreConfig(config);
    }

    private static void UseRemote(PlatformAccountContext context)
    {
        // Reads the credentials while the conflict still holds them: the caller clears it right
        // after this method returns.
        HandOver(SyncConfig.Exchange(context.ConflictingAccount?.UserId, context.ConflictingAccount?.Password));
        Lifecycle.Instance.SwitchStateAsync(Lifecycle.LifecycleState.SyncDown);
    }

    /// <summary>
    /// Without an error that has a screen, nothing opens. The callback carries no answer, so
    /// closing the screen leads straight to the download for the current user.
    /// </summary>
    private void OnValidationErrorOccured() => ErrorScreenUI.Instance?.ShowConflictScreen(Upload.ValidationError, () =>
    {
        HandOver(new SyncConfig { Action = SyncConfig.SyncAction.SyncCurrentUser });
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.SyncDown);
    });

    private void OnGoogleAccountConflict()
    {
        if (GooglePlayServicesContext.Instance is not { HasAccountConflict: true } context)
        {
            return;
        }

        ErrorScreenUI.Instance?.ShowGoogleConflictError(answer =>
        {
            switch (answer)
            {
                case GoogleConflictScreen.ConflictAnswer.UseRemote: UseRemote(context); break;
                case GoogleConflictScreen.ConflictAnswer.UseLocal: context.AssignAccount(); break;
                case GoogleConflictScreen.ConflictAnswer.Logout: GooglePlayPlugin.Instance.SignOut(); break;
            }

            // Runs after each answer, signing out included, and comes last because the branches
            // above still need the conflicting account.
            context.ClearConflict();
        });
    }

    /// <summary>
    /// Follows the same course as the Google conflict, but its screen offers no way to sign out.
    /// </summary>
    private void OnGameCenterAccountConflict()
    {
        if (GameCenterContext.Instance is not { HasAccountConflict: true } context)
        {
            return;
        }

        ErrorScreenUI.Instance?.ShowGameCenterConflictError(answer =>
        {
            switch (answer)
            {
                case GameCenterConflictScreen.ConflictAnswer.UseRemote: UseRemote(context); break;
                case GameCenterConflictScreen.ConflictAnswer.UseLocal: context.AssignAccount(); break;
            }

            context.ClearConflict();
        });
    }
}
