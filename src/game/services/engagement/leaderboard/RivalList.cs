namespace quorvel.quest;

/// <summary>The rivals of one leaderboard, the richest first.</summary>
public sealed class RivalList : ISanityCheck
{
    public required List<LeaderboardEntryConfig> EntryConfigs { get; init; }

    /// <summary>Counted from 1. A tie ranks the player behind the rival.</summary>
    public int GetRank(double income) => 1 + EntryConfigs.TakeWhile(rival => rival.GetPlayerIncome(income) >= income).Count();

    public LeaderboardEntryConfig? GetPlayerBehindYou(double income) => EntryConfigs.ElementAtOrDefault(GetRank(income) - 1);

    public bool DoSanityCheck(ISanityCheckLogger log) => log.Require(
        EntryConfigs.Zip(EntryConfigs.Skip(1)).All(pair => pair.First.PlayerIncome > pair.Second.PlayerIncome),
        "The rivals are not in descending order of income.",
        this);
}
