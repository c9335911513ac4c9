namespace quorvel.quest;

/// <summary>Two quests of one id would share their progress and their claim.</summary>
public sealed class QuestIdRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        foreach (var twins in Lifecycle.Config.QuestList.List.GroupBy(quest => quest.QuestId).Where(group => group.Count() > 1))
        {
            log.Log($"there is already a quest '{twins.Key}'", twins.Last());
        }
    }
}
