namespace quorvel.quest;

/// <summary>Chooses a town's active quests, lets them count, announces those that are complete, and pays them.</summary>
public sealed class QuestContext : Component
{
    private const int MostActiveInCasino = 3;
    private static readonly TimeSpan ApplyInterval = TimeSpan.FromSeconds(10);

    private readonly HashSet<Quest> claimAbleQuests = [];
    private List<Quest> activeQuests = [];
    private QuestCompleteBanner? currentActiveQuestBanner;
    private DateTime lastApply = Clock.UtcNow;

    public enum Mode { Casino, HorseEvent }

    public static QuestContext? Instance => Runtime.Find<QuestContext>();

    /// <summary>None in the casino's town.</summary>
    public IQuestEvent? Event { get; init; }

    public required ITemplate<QuestCompleteBanner> QuestCompleteBanner { get; init; }

    /// <summary>Begins the stored id of each of this town's quests.</summary>
    public string QuestPrefix => field ??= GetQuestPrefix(Event is null ? Mode.Casino : Mode.HorseEvent);

    /// <summary>Chosen anew on every read.</summary>
    public IReadOnlyList<Quest> ActiveQuests
    {
        get
        {
            EnsureQuestTracking();
            return activeQuests;
        }
    }

    /// <summary>The one to tell the player about: a complete quest if there is one, else the first.</summary>
    public Quest? FeaturedQuest => activeQuests.Find(static quest => quest.IsComplete) ?? activeQuests.FirstOrDefault();

    public int Count => Event?.QuestConfig.Count ?? CasinoQuests.List.Count;
    public int ClaimedCount => Event?.QuestConfig.GetClaimedCount(QuestPrefix) ?? CasinoQuests.ClaimedCount(QuestPrefix);

    private static QuestList CasinoQuests => Lifecycle.Config.QuestList;

    public static string GetQuestPrefix(Mode mode) =>
        mode == Mode.HorseEvent ? $"{TransactionDBManager.Instance.Statistics.HorseEvent.EventId}_" : "";

    public bool CanClaimQuest() => activeQuests.Exists(static quest => quest.IsComplete);

    /// <summary>Pays the reward. The caller has made sure that the quest is complete and still active.</summary>
    public void ClaimQuest(Quest quest)
    {
        // The balances are reloaded below, which would drop whatever was earned since the last save.
        Lifecycle.SaveScene();

        var now = Clock.UtcNow;
        var transaction = new ClaimQuestRewardTransaction_v4(quest.GetQuestId(QuestPrefix), now, TrackingName(ClaimedCount + 1));
        quest.Reward.GetCalculatedRewards(now).ForEach(transaction.AddReward);
        TransactionDBManager.Instance.ApplyTransaction(transaction);
        CashCurrencyManager.Instance.Reset();
        CarrotCurrencyManager.Instance.Reset();
        EnsureQuestTracking();
    }

    /// <summary>Stores what the active quests have counted in memory.</summary>
    public void ApplyProgress()
    {
        activeQuests.ForEach(static quest => quest.ApplyProgress());
        lastApply = Clock.UtcNow;
    }

    public void HideQuestBanner()
    {
        currentActiveQuestBanner?.Object.Destroy();
        currentActiveQuestBanner = null;
    }

    protected override void OnCreate() => BecomeInstance<QuestContext>();

    protected override void OnStart() => claimAbleQuests.UnionWith(ActiveQuests.Where(quest => quest.IsComplete));

    protected override void OnUpdate()
    {
        // The distance counts either way, so that setting the clock back does not stop the saving.
        if ((Clock.UtcNow - lastApply).Duration() > ApplyInterval)
        {
            ApplyProgress();
        }

        if (TutorialContext.Instance is { TutorialIsActive: true } || ScreenController.MenuInstance.ScreenCount > 0)
        {
            // One that was already up would cover the host, or the screen's buttons.
            HideQuestBanner();
        }
        else if (currentActiveQuestBanner is null)
        {
            AnnounceNext();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !Scenes.IsLoading)
        {
            ApplyProgress();
        }
    }

    protected override void OnDestroy() => EndTracking();

    private string TrackingName(int ordinal) =>
        Event is null ? "claimQuest" : ordinal <= 5 || ordinal % 5 == 0 ? $"event/horse/quest_{ordinal}" : "";

    private void EnsureQuestTracking()
    {
        EndTracking();
        activeQuests = Event?.QuestConfig.GetActiveQuests(QuestPrefix)
            ?? [.. CasinoQuests.GetOpenQuests(QuestPrefix).Take(MostActiveInCasino)];
        activeQuests.ForEach(static quest => quest.BeginProgressTracking());
    }

    private void EndTracking() => activeQuests.ForEach(static quest => quest.EndProgressTracking());

    private void AnnounceNext()
    {
        foreach (var quest in activeQuests)
        {
            if (quest.IsComplete && claimAbleQuests.Add(quest))
            {
                currentActiveQuestBanner = QuestCompleteBanner.Instantiate(FXLayerManager.Instance?.Object);
                currentActiveQuestBanner.SetQuest(quest);
                return;
            }
        }
    }
}
