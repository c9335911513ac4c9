namespace quorvel.tools;

/// <summary>What the automatic player clicks, by id. A new feature joins in with a line here.</summary>
public static class Habits
{
    /// <summary>Pressed whenever a click can reach them, the earliest first. Screens with none of these are closed.</summary>
    public static IEnumerable<string> Prompts =>
    [
        "consent.accept",
        "invitation.no",
        .. TutorialPrompts(),
        "quests.claim",
        "newHall.continue",
        "idleReward.collect",
        "townUnlock.continue",
        "exit.stay",
        "rating.close",
        "ratingFeedback.close",
        "search.close",
        "offer.frenzy.cancel",
        "store.cancel",
        "shop.error.ok",
    ];

    /// <summary>The clicks of every errand that is due now.</summary>
    public static IEnumerable<string[]> Errands()
    {
        if (QuestContext.Instance?.CanClaimQuest() == true)
        {
            yield return ["hud.quests", "quests.claim"];
        }

        if (Scenes.FindAll<CollectableCash>().Exists(fountain => fountain.IsReady))
        {
            yield return ["Collectable"];
        }
    }

    /// <summary>The big purchases that are worth saving for. The cheapest comes first.</summary>
    public static IEnumerable<Goal> Goals()
    {
        if (Lifecycle.Config.FloorList.ElementAtOrDefault(PlayerTown.Record.FloorCount) is { } hall
            && hall.Balancing.UnlockAscensionLevel <= PlayerTown.City)
        {
            yield return new Goal(hall.Balancing.UnlockCost, "hud.halls", hall.PlayAreaId);
        }

        var nextCity = PlayerTown.City + 1;
        if (Lifecycle.Config.CityList.ElementAtOrDefault(nextCity) is { Locked: false })
        {
            yield return new Goal(Lifecycle.Config.CityBalancing.GetUnlockCost(nextCity), "hud.cities", $"city{nextCity + 1}");
        }
    }

    /// <summary>What the host says, and what she points at.</summary>
    public static IEnumerable<string> TutorialPrompts()
    {
        var dialog = GameState.Tutorials?.CurrentScreen as TutorialScreen;
        return dialog?.ClickCatcher is null ? [.. TutorialUIManager.Instance.HighlightedIds] : [dialog.InterfaceId];
    }

    public sealed record Goal(double Cost, params string[] Clicks);
}
