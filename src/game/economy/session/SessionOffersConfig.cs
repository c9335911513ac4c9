namespace quorvel.game;

/// <summary>The three session offers of a town.</summary>
public sealed class SessionOffersConfig
{
    /// <summary>While this fails no offer shows, and running boosts keep their time.</summary>
    public ConditionList UnlockCondition { get; init; } = new();

    public required SessionBoostConfig InstantCustomers { get; init; }
    public required SessionBoostConfig CashPoint { get; init; }
    public required SessionBoostConfig PlayArea { get; init; }
}
