using System.Globalization;

namespace quorvel.quest;

/// <summary>A goal that pays a reward when the player claims it. Content names a kind by its class, as in visitedQuest.</summary>
public abstract class Quest
{
    private (string? Prefix, string Id) storedId;

    /// <summary>Saves store progress and claims under it: never rename one.</summary>
    public required string QuestId { get; init; }

    public required LocalizableTextProperty QuestHeader { get; init; }

    /// <summary>"##1##" is the goal, and "##2##" the name of the quest's play area.</summary>
    public required LocalizableTextProperty QuestText { get; init; }

    public QuestReward Reward { get; init; } = new();

    /// <summary>Shown until the quest is complete.</summary>
    public Sprite? Icon { get; init; }

    public bool IsComplete => GetProgress() >= GetGoal();

    protected virtual LocalizableTextProperty? AreaName => null;

    /// <summary>The quest has become active.</summary>
    public virtual void BeginProgressTracking()
    {
    }

    public virtual void EndProgressTracking()
    {
    }

    /// <summary>Stores what the quest has counted in memory.</summary>
    public virtual void ApplyProgress()
    {
    }

    public abstract double GetGoal();

    public abstract double GetProgress();

    /// <summary>A quest that cannot be done as the game stands is not offered.</summary>
    public abstract bool CanReachGoal();

    /// <summary>Orders quests by effort, such as the cash that the goal takes.</summary>
    public abstract double GetSortValue(MainConfig config);

    /// <summary>The id under which the quest is stored. It is asked for every frame, and so is kept.</summary>
    public string GetQuestId(string prefix) => (storedId.Prefix == prefix ? storedId : storedId = (prefix, prefix + QuestId)).Id;

    public StatisticsQuestsEntry GetEntry(string prefix) =>
        TransactionDBManager.Instance.Statistics.Quests.GetQuest(GetQuestId(prefix));

    public string GetQuestTitle() => QuestHeader.LocalizedText;

    public string GetQuestText() =>
        QuestText.Format(GetGoal().ToString(CultureInfo.InvariantCulture), AreaName?.LocalizedText ?? "");

    /// <summary>Plays the effects of the claimed reward, from a widget.</summary>
    public void PlayQuestFx(Widget startRect)
    {
        if (FXLayerManager.Instance is not { } effects || HudContext.Instance is not { } hud)
        {
            return;
        }

        var (start, counter) = (startRect.ScreenPosition, hud.InfoHud.CashTransform.ScreenPosition);
        if (Reward.Cash > 0 || Reward.HE_Cash > 0)
        {
            effects.PlayCashClaimedFx(start, counter, null);
        }

        if (Reward.HE_Carrots > 0 && QuestContext.Instance?.Event is not null)
        {
            effects.PlayCarrotClaimedFx(start, counter, null);
        }

        if (Reward.Chips > 0)
        {
            effects.PlayChipButtonFx(start);
            GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        }

        if (Reward.HE_BettingSlips > 0)
        {
            effects.PlayBettingSlipButtonFx(start);
            GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        }
    }

    /// <summary>The price of every level from 2 up to the target.</summary>
    protected static double TotalCost(int targetLevel, Func<int, double> costOfLevel) =>
        Enumerable.Range(2, Math.Max(0, targetLevel - 1)).Sum(costOfLevel);
}
