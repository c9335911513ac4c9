/*
 * Fills one row per lane with that lane's top mission and counts the claimed quests overall and
 * per lane. The rows are drawn on the first showing and again after each claim, which
 * OnQuestClaimed handles. LaneRow.Show compares the new quest with the one its entry holds, so
 * that only a row whose quest changed is rebuilt.
 */
namespace quorvel.ui;

/// <summary>The next quest of each of the event's lanes.</summary>
public sealed class HorseEventQuestScreen : PlainScreen<HorseEventQuestScreen.Config>
{
    public const int LaneCount = 3;

    /// <summary>Shows the claimed and the total count.</summary>
    public required LocalizableText MissionCounter { get; init; }

    public required IReadOnlyList<LaneRow> Rows { get; init; }

    private static QuestContext Quests => Runtime.Require<QuestContext>();

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // The handlers may be attached just once; a second subscription would claim the same quest
        // twice for one click.
        if (!firstTime)
        {
            return;
        }

        foreach (var row in Rows)
        {
            row.QuestEntry.ClaimClicked += OnQuestClaimed;
        }

        UpdateEntries();
    }

    protected override void OnUpdate() => Quests.HideQuestBanner();

    private void UpdateEntries()
    {
        var (config, prefix) = (HorseEvent.Config.QuestConfig, Quests.QuestPrefix);
        MissionCounter.SetText(Quests.ClaimedCount, Quests.Count);
        foreach (var (index, row) in Rows.Index())
        {
            var lane = config.GetList(index);
            row.Header.SetText(config.GetLoca(index).LocalizedText, $"{lane.ClaimedCount(prefix)}/{lane.List.Count}");
            row.Show(lane.GetTopMission(prefix));
        }
    }

    private void OnQuestClaimed(Widget rect, Quest quest)
    {
        // Claiming comes first, as UpdateEntries reads the counts and the next missions that
        // result from it.
        Quests.ClaimQuest(quest);
        quest.PlayQuestFx(rect);
        UpdateEntries();
    }

    /// <summary>One lane: its heading over its next quest, or over the note that it is done.</summary>
    public sealed record LaneRow(LocalizableText Header, QuestEntry QuestEntry, Widget Done, Animator Replay)
    {
        public void Show(Quest? quest)
        {
            QuestEntry.Object.SetActive(quest is not null);
            Done.Visible = quest is null;
            if (quest is null || quest == QuestEntry.Quest)
            {
                return;
            }

            // The entry holds no quest before its first fill, so the jump plays only when one
            // quest replaces another.
            if (QuestEntry.Quest is not null)
            {
                Replay.SetTrigger(AreaInfoEntry.Jump);
            }

            QuestEntry.OnReset();
            QuestEntry.SetQuest(quest);
        }
    }

    public sealed class Config : ScreenConfig;
}
