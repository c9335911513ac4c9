namespace quorvel.game.events;

/// <summary>The numbers of one entry of the search event's shop.</summary>
public sealed class SearchEventBoostBalancing
{
    public int RequiredStorageLevel { get; init; } = 1;
    public required int MaxLevel { get; init; }
    public required int Cost { get; init; }

    /// <summary>The time that one purchase adds.</summary>
    public TimeSpan DurationIncrease { get; init; }

    public required BalancingBaseFn UpgradeCost { get; init; }

    /// <summary>For instant cash: the minutes of income that it pays.</summary>
    public required BalancingBaseFn BoostFactor { get; init; }

    public int GetUpgradeCost(int level) => UpgradeCost.GetWhole(level);

    public double GetBoostFactor(int level) => BoostFactor.GetValue(level);
}
