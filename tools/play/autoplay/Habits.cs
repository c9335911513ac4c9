namespace quorvel.tools;

/// <summary>What the automatic player clicks, by id. A new feature joins in with a line here.</summary>
public static class Habits
{
    private static readonly TimeSpan BetweenHarvests = TimeSpan.FromMinutes(1);

    /// <summary>Pressed whenever a click can reach them, the earliest first. Screens with none of these are closed.</summary>
    public static IEnumerable<string> Prompts =>
    [
        "consent.accept",
        "invitation.no",
        .. TutorialPrompts(),
        "quests.claim",
        "newHall.continue",
        "bettingPrize.claim",
        "chest.continue",
        "idleReward.collect",
        "townUnlock.continue",
        "exit.stay",
        "diskFull.yes",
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

        foreach (var errand in HorseEventContext.Instance is null ? [] : RaceCourseErrands())
        {
            yield return errand;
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

    private static IEnumerable<string[]> RaceCourseErrands()
    {
        for (var group = 0; group < HorseEvent.Record.CarrotFieldGroupCount; group++)
        {
            if (HorseEvent.Stats.Farm.GrowthTime(group, Clock.UtcNow) >= BetweenHarvests)
            {
                yield return [$"field{2 * group + 1}"];
            }
        }

        if (HorseEvent.Config.BettingConfig.CurrentSlips > 0)
        {
            yield return ["hud.betting", "betting.bet"];
        }

        if (HorseEvent.Record.GetKeys() >= HorseEvent.Config.CollectableConfig.SmallChestCost)
        {
            yield return ["hud.collectibles", "collectibles.small"];
        }
    }

    public sealed record Goal(double Cost, params string[] Clicks);
}
