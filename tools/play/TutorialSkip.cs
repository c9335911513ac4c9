namespace quorvel.tools;

/// <summary>Completes the tutorials of content/tutorials by the transactions that playing them would apply.</summary>
public static class TutorialSkip
{
    /// <summary>False, with nothing done, until the game has a player.</summary>
    public static bool TryApply()
    {
        var hasBooted = TownContext.Instance is not null || Scenes.Current == Lifecycle.SceneOf(Lifecycle.LifecycleState.Boot);
        if (!hasBooted || TransactionDBManager.Instance is not { IsReady: true, LatestLiveTransaction: > 0 })
        {
            return false;
        }

        foreach (var tutorial in Assets.LoadAll<TutorialConfig>("tutorials").Where(tutorial => !tutorial.IsCompleted))
        {
            tutorial.MarkCompleted();
        }

        // One that has begun may hold the camera, the HUD and the cars; a fresh town has them all back.
        if (TutorialContext.Instance is { TutorialIsActive: true })
        {
            Lifecycle.SaveScene();
            Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Boot);
        }

        return true;
    }

    /// <summary>An event's opening dialog can never be completed. It is dropped once it has started its event.</summary>
    public static void DismissEventNews()
    {
        if (TutorialContext.Instance is { TutorialIsActive: true } runner && IsEventNews(runner.CurrentTutorial))
        {
            runner.CancelTutorial();
        }
    }

    private static bool IsEventNews(TutorialConfig? dialog) =>
        dialog == HorseEvent.Config.StartingDialog
        || Lifecycle.Config.SearchEvents.Exists(hunt => dialog == hunt.StartingDialog || dialog == hunt.ShopDialog);
}
