namespace quorvel.game.events;

/// <summary>One collectible: its shards raise its level, and its level boosts one part of the race course.</summary>
public sealed class HorseEventCollectableBalancing
{
    public required CollectableType CollectableType { get; init; }

    public required int MaxLevel { get; init; }

    /// <summary>The most shards that chests give of it.</summary>
    public required int MaxCount { get; init; }

    /// <summary>By the number of shards.</summary>
    public required SparseLookupFn CountToLevel { get; init; }

    /// <summary>By level, from 0. A chance, slips and hours are added; all the others are factors.</summary>
    public required BalancingBaseFn BoostFactor { get; init; }

    public int GetLevel(int count) => (int)CountToLevel.GetValue(count);

    /// <summary>The shards at which the current level began.</summary>
    public int GetCountToCurrent(int count) => CountToLevel.GetBaseLevel(count);

    /// <summary>The shards at which the next level begins; 0 when there is none.</summary>
    public int GetCountToNext(int count) => CountToLevel.GetNextLevel(count);

    public double GetBoostFactor(int count) => BoostFactor.GetValue(GetLevel(count));
}
