namespace quorvel.transactions;

/// <summary>The currency of a reward; the HE_ kinds are the horse event's. Stored ids: never renumber.</summary>
public enum CurrencyRewardType
{
    Unknown = 0,
    HE_Carrots = 1,
    HE_BettingSlips = 2,
    HE_Cash = 3,
    Cash = 4,
    Chips = 5,
    HE_Keys = 6,
}
