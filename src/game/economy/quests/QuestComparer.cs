namespace quorvel.quest;

/// <summary>Orders quests by the effort that they take under a configuration.</summary>
public sealed class QuestComparer(MainConfig config) : IComparer<Quest>
{
    public int Compare(Quest? x, Quest? y) => Nullable.Compare(x?.GetSortValue(config), y?.GetSortValue(config));
}
