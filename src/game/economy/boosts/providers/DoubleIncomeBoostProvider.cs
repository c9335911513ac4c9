namespace quorvel.boosts;

/// <summary>Doubles the town's income for a player who bought that.</summary>
public sealed class DoubleIncomeBoostProvider : BoostTypeManager.PermaProvider
{
    public bool ShouldApply(BoostManager.Config config) => config.InTown;

    public double GetBoost(BoostManager.Config config) => PremiumBoostManager.Instance.HasBoost(PremiumBoostType.DoubleIncome) ? 2 : 1;
}
