namespace quorvel.boosts;

/// <summary>What a premium product grants. There is no value 3.</summary>
public enum PremiumBoostType
{
    None = 0,
    DoubleIncome = 1,
    Manager = 2,
    NoAds = 4,
    HorseEventBettingSlip = 5,
    HorseEventCarrots = 6,
    HorseEventDoubleIncome = 7,
}
