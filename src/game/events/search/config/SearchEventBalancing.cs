namespace quorvel.game.events;

/// <summary>The numbers of a search event. All prices are in found objects.</summary>
public sealed class SearchEventBalancing
{
    /// <summary>The most time that purchases can pile onto one boost.</summary>
    public required TimeSpan MaxBoostDuration { get; init; }

    public required float SpawnPerMinute { get; init; }

    /// <summary>The most eggs in the world at once; a frenzy multiplies it.</summary>
    public required int MaxObjects { get; init; }

    /// <summary>In the shop's order.</summary>
    public required List<SearchEventBoost> BoostList { get; init; }

    public required int MaxStorageLevel { get; init; }
    public required BalancingBaseFn MaxStorage { get; init; }
    public required BalancingBaseFn MaxStorageCost { get; init; }
    public required int MaxDropRateLevel { get; init; }
    public required BalancingBaseFn DropRateCost { get; init; }

    /// <summary>An egg holds either this or <see cref="MaxDropRate"/>, nothing in between.</summary>
    public required LookupFn MinDropRate { get; init; }
    public required LookupFn MaxDropRate { get; init; }
    public required PseudoRandomBoolFn.Config HighRewardChanceFn { get; init; }

    /// <summary>The number of the next attempt at a high drop. It changes in play and is never saved.</summary>
    public int HighRewardChanceN { get; set; } = 1;

    /// <summary>The seconds from one egg to the next.</summary>
    public float NextSpawnTimer => 60 / SpawnPerMinute;

    public SearchEventBoost? GetBoost(GlobalBoostType type)
    {
        foreach (var boost in BoostList)
        {
            if (boost.BoostType == type)
            {
                return boost;
            }
        }

        return null;
    }

    public int GetMaxStorage(int level) => MaxStorage.GetWhole(level);

    public int GetMaxStorageCost(int level) => MaxStorageCost.GetWhole(level);

    public int GetDropRateCost(int level) => DropRateCost.GetWhole(level);

    public (int Min, int Max) GetDropRange(int level) => ((int)MinDropRate.GetValue(level), (int)MaxDropRate.GetValue(level));

    /// <summary>What one egg holds. Every low drop makes a high one likelier.</summary>
    public int GerRandomDropRate(int level)
    {
        var isHigh = PseudoRandomBoolFn.Roll(HighRewardChanceFn.ProbabilityIncrease, HighRewardChanceN);
        HighRewardChanceN = isHigh ? 1 : HighRewardChanceN + 1;
        var (low, high) = GetDropRange(level);
        return isHigh ? high : low;
    }
}
