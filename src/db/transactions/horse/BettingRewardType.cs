namespace quorvel.transactions;

/// <summary>The prize of a bet. Stored ids: never renumber.</summary>
public enum BettingRewardType
{
    Unknown = 0,
    Cash = 1,
    Carrots = 2,
    BeddingSlips = 3,
    Keys = 4,
}
