namespace quorvel.boosts;

/// <summary>Combines the providers of one kind of boost into a single multiplier.</summary>
public sealed class BoostTypeManager(BoostTypeManager.PermaProvider[] permaProvider, BoostTypeManager.TimedProvider[] timedProvider)
{
    private double timedOverrideMultiplier = 1;

    /// <summary>A multiplier that follows from the player's state.</summary>
    public interface PermaProvider
    {
        bool ShouldApply(BoostManager.Config config);

        double GetBoost(BoostManager.Config config);
    }

    /// <summary>A multiplier with a start and an end; 1 outside them.</summary>
    public interface TimedProvider : PermaProvider
    {
        TimeSpan GetDuration(BoostManager.Config config);

        /// <summary>The multiplier over the <paramref name="span"/> that follows <paramref name="start"/>.</summary>
        TimeList GetBoostTables(BoostManager.Config config, DateTime start, TimeSpan span);
    }

    public double GetBoost(BoostManager.Config config) =>
        Multiply(config.Offline ? timedOverrideMultiplier : Multiply(1, timedProvider, config), permaProvider, config);

    /// <summary>How the timed part changed after <paramref name="start"/>.</summary>
    public TimeList GetBoostTables(BoostManager.Config config, DateTime start, TimeSpan span)
    {
        var table = TimeList.Constant(span, 1);
        foreach (var provider in timedProvider.Where(provider => provider.ShouldApply(config)))
        {
            table.Multiply(provider.GetBoostTables(config, start, span));
        }

        return table;
    }

    /// <summary>Stands in for the timed providers in offline queries, until it is set again.</summary>
    public void SetOfflineMultiplier(double multiplier) => timedOverrideMultiplier = multiplier;

    private static double Multiply(double product, ReadOnlySpan<PermaProvider> providers, BoostManager.Config config)
    {
        foreach (var provider in providers)
        {
            if (provider.ShouldApply(config))
            {
                product *= provider.GetBoost(config);
            }
        }

        return product;
    }
}
