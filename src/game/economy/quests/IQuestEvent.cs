namespace quorvel.quest;

/// <summary>What the quests need of the event in whose town they run.</summary>
public interface IQuestEvent
{
    QuestConfig QuestConfig { get; }

    /// <summary>The player's betting slips at that time, with the part of one that has grown back.</summary>
    float GetBettingSlipsPrecise(DateTime now);
}
