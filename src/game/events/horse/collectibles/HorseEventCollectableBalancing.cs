namespace quorvel.game.events;

/// <summary>One collectible: its shards raise its level, and its level boosts one part of the race course.</summary>
public sealed class HorseEventCollectableBalancing : ISanityCheck
{
    public required CollectableType CollectableType { get; init; }

    public required int MaxLevel { get; init; }

    /// <summary>The most shards that chests give of it.</summary>
    public required int MaxCount { get; init; }

    /// <summary>By the number of shards.</summary>
    public required SparseLookupFn CountToLevel { get; init; }

    /// <summary>By level, from 0. A chance, slips and hours are added; all the others are factors.</summary>
    public required BalancingBaseFn BoostFactor { get; init; }

    public required LocalizableTextProperty Name { get; init; }

    /// <summary>What it boosts.</summary>
    public required LocalizableTextProperty Desc { get; init; }

    /// <summary>Stands for it in the table of odds.</summary>
    public required Sprite Icon { get; init; }

    public required ITemplate<MeshRenderer> TrophyPrefab { get; init; }

    private bool IsAdded => CollectableType is CollectableType.Granstand_Entertainment
        or CollectableType.BettingOffice_Max_Slips or CollectableType.Max_Offline_Income;

    public int GetLevel(int count) => (int)CountToLevel.GetValue(count);

    /// <summary>The shards at which the current level began.</summary>
    public int GetCountToCurrent(int count) => CountToLevel.GetBaseLevel(count);

    /// <summary>The shards at which the next level begins; 0 when there is none.</summary>
    public int GetCountToNext(int count) => CountToLevel.GetNextLevel(count);

    public double GetBoostFactor(int count) => BoostFactor.GetValue(GetLevel(count));

    public string GetBoostFactorString(int count)
    {
        var factor = GetBoostFactor(count);
        return CollectableType switch
        {
            CollectableType.Max_Offline_Income => TimeFormatUtil.TimespanToShortFormattedString(TimeSpan.FromHours(factor)),
            CollectableType.BettingOffice_Max_Slips => NumberFormatUtil.DoubleToFormatedString(factor),

            // Rounded, or a factor of 1.2 would read 19%.
            _ => NumberFormatUtil.DoubleToFormatedString(Math.Round((IsAdded ? factor : factor - 1) * 100)) + "%",
        };
    }

    public bool DoSanityCheck(ISanityCheckLogger log)
    {
        var (neutral, steps) = (IsAdded ? 0 : 1, CountToLevel.Entries);
        var climbs = steps.Index().All(step => step.Item.Value == step.Index + 1)
            && steps.Zip(steps.Skip(1)).All(pair => pair.First.Level < pair.Second.Level);
        var helps = Enumerable.Range(1, Math.Max(0, MaxLevel)).All(level => BoostFactor.GetValue(level) > neutral);
        return log.Require(GetBoostFactor(0) == neutral, $"{CollectableType} must give {neutral} without shards")
            & log.Require(helps, $"{CollectableType} must give more than {neutral} at every level")
            & log.Require(climbs, "countToLevel must climb one level at a time")
            & log.Require(
                steps is [.., var last] && last.Level == MaxCount && last.Value == MaxLevel,
                "countToLevel must end with maxLevel at maxCount");
    }
}
