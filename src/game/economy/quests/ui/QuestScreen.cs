/*
 * Keeps a list of rows in step with the context's active quests. The first showing and each claim
 * run the same update, which drops rows whose quest is no longer active, adds rows for quests that
 * have none and leaves the rest alone. The screen subscribes to a row's claim event when it
 * creates the row and unsubscribes when it removes it.
 */
namespace quorvel.quest;

/// <summary>The casino's active quests. Rows keep their places, and a new quest joins at the bottom.</summary>
public sealed class QuestScreen : PlainScreen<QuestScreen.Config>
{
    private readonly List<QuestEntry> activeEntries = [];

    /// <summary>Shows the claimed and the total count.</summary>
    public required LocalizableText MissionCounter { get; init; }

    public required SceneObject ScrollContent { get; init; }
    public required ITemplate<QuestEntry> QuestEntryPrefab { get; init; }

    /// <summary>Shown in place of the rows when no quest is on offer.</summary>
    public required Widget EmptyNote { get; init; }

    private static QuestContext Quests => Runtime.Require<QuestContext>();

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            UpdateEntries();
            Quests.HideQuestBanner();
        }
    }

    public void UpdateEntries()
    {
        MissionCounter.SetText(Quests.ClaimedCount, Quests.Count);
        var active = Quests.ActiveQuests;
        // FindAll returns a separate list, so removing from activeEntries inside the loop does not
        // break the enumeration.
        foreach (var entry in activeEntries.FindAll(entry => !active.Contains(entry.Quest)))
        {
            entry.ClaimClicked -= OnQuestClaimed;
            entry.Object.SetActive(false);
            entry.Object.Destroy();
            activeEntries.Remove(entry);
        }

        foreach (var quest in active.Where(quest => !activeEntries.Exists(entry => entry.Quest == quest)))
        {
            var entry = QuestEntryPrefab.Instantiate(ScrollContent);
            entry.SetQuest(quest);
            entry.ClaimClicked += OnQuestClaimed;
            activeEntries.Add(entry);
        }

        EmptyNote.Visible = activeEntries.Count == 0;
    }

    private void OnQuestClaimed(Widget rect, Quest quest)
    {
        Quests.ClaimQuest(quest);
        // The effect starts from a widget of the claimed row, so it plays before UpdateEntries can
        // destroy that row.
        quest.PlayQuestFx(rect);
        UpdateEntries();
    }

    public sealed class Config : ScreenConfig;
}
