namespace quorvel.quest;

/// <summary>Quests in the order in which they are offered. Content writes just the list, or names its file.</summary>
public sealed class QuestList : IFromYaml<QuestList>
{
    public List<Quest> List { get; init; } = [];

    public static QuestList FromYaml(YamlValue yaml) => new() { List = yaml.As<List<Quest>>() };

    /// <summary>Those that can be reached and have not been claimed.</summary>
    public IEnumerable<Quest> GetOpenQuests(string prefix) =>
        List.Where(quest => quest.CanReachGoal() && !quest.GetEntry(prefix).Claimed);

    public Quest? GetTopMission(string prefix) => GetOpenQuests(prefix).FirstOrDefault();

    public int ClaimedCount(string prefix) => List.Count(quest => quest.GetEntry(prefix).Claimed);
}
