/*
 * Looks up the cumulative multiplier for the player's ascension count and keeps it until that
 * count changes.
 */
namespace quorvel.boosts;

/// <summary>The income multiplier of the city that the player has reached.</summary>
public sealed class CityCashBoostProvider : BoostTypeManager.PermaProvider
{
    /// <summary>
    /// Starts at -1 so that a count of 0 already differs and the first call does the lookup.
    /// </summary>
    private int currentAscensionLevel = -1;
    private double cachedBoost = 1;

    public bool ShouldApply(BoostManager.Config config) => config.InTown;

    public double GetBoost(BoostManager.Config config)
    {
        var city = TransactionDBManager.Instance.Statistics.Ascension.Count;
        if (city != currentAscensionLevel)
        {
            currentAscensionLevel = city;
            cachedBoost = Lifecycle.Config.CityBalancing.GetCumulativeMultiplier(city);
        }

        return cachedBoost;
    }
}
