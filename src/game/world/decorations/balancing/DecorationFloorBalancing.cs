namespace quorvel.balancing;

/// <summary>What one kind of decoration costs and does in one hall.</summary>
public sealed class DecorationFloorBalancing
{
    public required string PlayAreaId { get; init; }
    public required DecoCostType CostType { get; init; }

    /// <summary>By the level that is bought.</summary>
    public required BalancingBaseFn UpgradeCosts { get; init; }

    /// <summary>A multiplier by level. It also counts at level 0, where it must be 1.</summary>
    public required BalancingBaseFn BoostEffect { get; init; }

    public double GetUpgradeCost(int level) => UpgradeCosts.GetValue(level);

    public double GetBoostEffect(int level) => BoostEffect.GetValue(level);
}
