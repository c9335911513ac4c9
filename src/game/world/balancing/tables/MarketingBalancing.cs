namespace quorvel.balancing;

/// <summary>The four marketing campaigns. The curves are read at the campaign's number, 1 to 4.</summary>
public sealed class MarketingBalancing
{
    /// <summary>The walk-in rate without a campaign: 1.03 brings 3 walk-ins for 100 cars.</summary>
    public float DefaultPedestrianRate { get; init; } = 1.03f;

    /// <summary>The price, as a share of what the extra customers would pay in the play areas.</summary>
    public BalancingBaseFn MarketingCostFactorFn { get; init; } = new();

    /// <summary>The walk-in rate while the campaign runs.</summary>
    public BalancingBaseFn MarketingBoostFactorFn { get; init; } = new();

    /// <summary>Minutes.</summary>
    public BalancingBaseFn MarketingDurationFn { get; init; } = new();

    public double GetCostFactor(GlobalBoostType boostType) => MarketingCostFactorFn.GetValue(Campaign(boostType));

    public double GetBoostFactor(GlobalBoostType boostType) => MarketingBoostFactorFn.GetValue(Campaign(boostType));

    public TimeSpan GetDuration(GlobalBoostType boostType) =>
        TimeSpan.FromMinutes(MarketingDurationFn.GetValue(Campaign(boostType)));

    private static int Campaign(GlobalBoostType boostType) => (int)boostType - 1;
}
