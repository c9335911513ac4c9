/*
 * Computes an area's capacity and income from its recorded levels, the area's balancing and the
 * boosts. CasinoStats keeps one instance per area and sets the boost query on each request, so the
 * figures follow the query set last. Income is the smaller of arrivals and capacity, times the
 * boosted income of one customer.
 */
namespace quorvel.game;

/// <summary>The figures of one play area. Levels count only as far as the player's city allows.</summary>
public sealed class PlayAreaStats(PlayAreaConfig config, BoostManager.Config boostConfig)
{
    private readonly TownPlayArea db = PlayerTown.Record.GetPlayArea(config.PlayAreaId);
    /// <summary>
    /// Reused for every boost lookup and filled anew in Boost before each one.
    /// </summary>
    private readonly BoostManager.Config query = new();
    private BoostManager.Config boostConfig = boostConfig;

    private AreaBalancing Balancing => config.Balancing;

    public void SetBoostConfig(BoostManager.Config boostConfig) => this.boostConfig = boostConfig;

    public double GetCapacityPerMinute() => GetCapacityPerMinute(db.SeatLevel);

    public double GetCapacityPerMinute(int seatLevel)
    {
        if (seatLevel <= 0)
        {
            return 0;
        }

        // A seat level above the city's maximum counts as that maximum: level 8 with a maximum of
        // 5 gives the seats of level 5.
        var seats = Balancing.GetSeatsCount(Math.Min(seatLevel, Balancing.GetMaxSeatLevel(PlayerTown.City)));
        return 60.0 / Balancing.Duration * seats / Boost(BoostManager.Instance.SpeedManager);
    }

    /// <summary>
    /// Without the boost it returns the plain balancing value, still capped by the city; level 0 or
    /// below earns nothing.
    /// </summary>
    public double GetIncomePerCustomerAtLevel(int level, bool withBoost)
    {
        if (level <= 0)
        {
            return 0;
        }

        var income = Balancing.GetAreaIncomePerCustomer(Math.Min(level, Balancing.GetMaxUpgradeLevel(PlayerTown.City)));
        return withBoost ? income * Boost(BoostManager.Instance.CashBoostManager) : income;
    }

    public double GetIncomePerMinute(double customerPerMinute) => GetIncomePerMinuteAtLevel(customerPerMinute, db.Level);

    public double GetIncomePerMinuteAtLevel(double customerPerMinute, int level) =>
        GetIncomePerMinuteAtLevel(customerPerMinute, level, db.SeatLevel);

    /// <summary>
    /// With 30 customers, a capacity of 20 and 2 cash each, the area earns 40 a minute.
    /// </summary>
    public double GetIncomePerMinuteAtLevel(double customerPerMinute, int level, int seatLevel) => level <= 0
        ? 0
        : Math.Min(customerPerMinute, GetCapacityPerMinute(seatLevel)) * GetIncomePerCustomerAtLevel(level, withBoost: true);

    // Asks with a copy: an area left in the caller's query would lend its decorations to the entrance and the parking.
    private double Boost(BoostTypeManager kind)
    {
        (query.Offline, query.TownMode, query.Area) = (boostConfig.Offline, boostConfig.TownMode, db);
        return kind.GetBoost(query);
    }
}
