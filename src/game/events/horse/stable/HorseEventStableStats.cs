/*
 * Combines the stable's balancing with the factors of collectibles and with cash boosts. The
 * overloads without a level look up the stored one and call those that take it. Income per minute
 * multiplies races per minute by the unboosted income of a round and then by the cash boost, so
 * that the boost counts once. A race of 20 seconds and a break of 10 make 60 / 30 = 2 races per
 * minute.
 */
namespace quorvel.game.horse;

/// <summary>The figures of the stable. An operation without a level takes the stored one.</summary>
public sealed class HorseEventStableStats
{
    private static StableBalancing Balancing => HorseEvent.Config.StableBalancing;

    /// <summary>
    /// The level is used as given; GetIncomePerMinuteAtLevel limits it to MaxUpgradeLevel before it
    /// calls this.
    /// </summary>
    public double GetIncomePerRound(int level, bool withBoost) =>
        Balancing.GetAreaIncomePerDuration(level)
        * HorseEvent.Factor(CollectableType.Stable_Income)
        * (withBoost ? HorseEvent.CashBoost() : 1);

    public double GetIncomePerRound(bool withBoost) =>
        GetIncomePerRound(HorseEvent.Level(BuildingType.Stable_Upgrade), withBoost);

    /// <summary>Seconds.</summary>
    public float GetDuration(int level) =>
        (float)(Balancing.GetDuration(level) / HorseEvent.Factor(CollectableType.Stable_Duration));

    /// <summary>
    /// Race length follows the Stable_Speed level, not Stable_Upgrade. A balanced 10 seconds with a
    /// factor of 1.25 comes to 8.
    /// </summary>
    public float GetDuration() => GetDuration(HorseEvent.Level(BuildingType.Stable_Speed));

    /// <summary>Seconds.</summary>
    public float GetCooldown(int level) =>
        (float)(Balancing.GetCooldown(level) / HorseEvent.Factor(CollectableType.Stable_Cooldown));

    public float GetCooldown() => GetCooldown(HorseEvent.Level(BuildingType.Stable_Cooldown));

    /// <summary>Races per minute, despite its name, and without what the collectibles save.</summary>
    public float GetDurationForCycle(int durationLevel, int cooldownLevel) =>
        60 / (Balancing.GetDuration(Math.Min(durationLevel, Balancing.MaxDurationLevel))
            + Balancing.GetCooldown(Math.Min(cooldownLevel, Balancing.MaxCooldownLevel)));

    /// <inheritdoc cref="GetDurationForCycle(int, int)"/>
    public float GetDurationForCycle() =>
        GetDurationForCycle(HorseEvent.Level(BuildingType.Stable_Speed), HorseEvent.Level(BuildingType.Stable_Cooldown));

    /// <summary>Without a query it holds for now.</summary>
    public double GetIncomePerMinuteAtLevel(int level, int durationLevel, int cooldownLevel, BoostManager.Config? query = null) =>
        GetDurationForCycle(durationLevel, cooldownLevel)
        * GetIncomePerRound(Math.Min(level, Balancing.MaxUpgradeLevel), withBoost: false)
        * HorseEvent.CashBoost(query);
}
