using Effect = quorvel.balancing.DecorationTypeBalancing.DecorationBoostEffect;

namespace quorvel.boosts;

/// <summary>A boost that a hall owes to its decorations. Their effects add up: +20% and +30% make +50%.</summary>
public abstract class DecoPermaBoostProvider(params Effect[] counted) : BoostTypeManager.PermaProvider
{
    public virtual bool ShouldApply(BoostManager.Config config) => config is { Area: not null, InTown: true };

    public double GetBoost(BoostManager.Config config)
    {
        var (area, boost) = (config.Area!, 1.0);
        foreach (var category in Lifecycle.Config.DecorationMainConfig.Decorations)
        {
            if (Counts(category.Balancing.BoostEffectType))
            {
                boost += category.Balancing.GetBoostEffect(area.GetDecoLevel(category.UpgradeType), area.PlayAreaId) - 1;
            }
        }

        return boost;
    }

    private bool Counts(Effect effect) => Array.IndexOf(counted, effect) >= 0;

    /// <summary>The jackpot chance counts here too, on top of the jackpots themselves.</summary>
    public sealed class Cash() : DecoPermaBoostProvider(Effect.Cash, Effect.DoubleChance);

    public sealed class Jackpot() : DecoPermaBoostProvider(Effect.DoubleChance)
    {
        public override bool ShouldApply(BoostManager.Config config) => base.ShouldApply(config) && !config.Offline;
    }

    /// <summary>Nobody plays offline, so the jackpots are paid as their average.</summary>
    public sealed class JackpotAsCashOffline() : DecoPermaBoostProvider(Effect.DoubleChance)
    {
        public override bool ShouldApply(BoostManager.Config config) => base.ShouldApply(config) && config.Offline;
    }

    public sealed class ReducedCost() : DecoPermaBoostProvider(Effect.Cost);

    public sealed class Speed() : DecoPermaBoostProvider(Effect.Speed);
}
