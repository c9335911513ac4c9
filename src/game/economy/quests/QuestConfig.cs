/*
 * Holds the lanes side by side with their headers, matched by index, and adds up counts over them.
 */
namespace quorvel.quest;

/// <summary>An event's quests, in lanes that each offer one at a time.</summary>
public sealed class QuestConfig : ISanityCheck
{
    public List<QuestList> QuestLanes { get; init; } = [];

    /// <summary>By lane.</summary>
    public List<LocalizableTextProperty> QuestCatergoryHeader { get; init; } = [];

    public int Count => QuestLanes.Sum(lane => lane.List.Count);

    /// <summary>
    /// A lane with no open quest gives null, which OfType drops. With three lanes and one used up
    /// the result has two quests, so an index in it is not a lane number.
    /// </summary>
    public List<Quest> GetActiveQuests(string prefix) =>
        [.. QuestLanes.Select(lane => lane.GetTopMission(prefix)).OfType<Quest>()];

    public QuestList GetList(int lane) => QuestLanes[lane];

    public LocalizableTextProperty GetLoca(int lane) => QuestCatergoryHeader[lane];

    public int GetClaimedCount(string prefix) => QuestLanes.Sum(lane => lane.ClaimedCount(prefix));

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        log.Require(QuestCatergoryHeader.Count == QuestLanes.Count, "every lane needs one header", this);
}
