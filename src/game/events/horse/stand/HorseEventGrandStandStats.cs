namespace quorvel.game.horse;

/// <summary>The figures of the grand stand.</summary>
public sealed class HorseEventGrandStandStats
{
    private static GrandStandBalancing Balancing => HorseEvent.Config.GrandStandBalancing;

    /// <summary>Leaves jackpots out. Without a query it holds for now.</summary>
    public double GetIncomePerMinuteAtLevel(
        double casinoPerMinute, int level, int seatLevel, double racesPerMinute, BoostManager.Config? query = null) =>
        GetCapacity(casinoPerMinute, seatLevel, racesPerMinute)
        * Balancing.GetAreaIncomePerCustomer(Math.Min(level, Balancing.MaxUpgradeLevel))
        * HorseEvent.CashBoost(query);

    /// <summary>Spectators per minute: those who arrive, as far as there are seats for them.</summary>
    public double GetCapacity(double casinoPerMinute, int seatLevel, double racesPerMinute) =>
        Math.Min(casinoPerMinute, Balancing.GetCapacityPerMinute(seatLevel, 60 / racesPerMinute));

    /// <summary>The chance that a block pays double.</summary>
    public double GetEntertainmentChance(int level) =>
        Balancing.GetJackpotChance(level) + HorseEvent.Factor(CollectableType.Granstand_Entertainment);

    public double GetEntertainmentChance() => GetEntertainmentChance(HorseEvent.Level(BuildingType.GrandStand_Jackpot));

    public bool RollEntertainmentChance() => Chance.Value < GetEntertainmentChance();
}
