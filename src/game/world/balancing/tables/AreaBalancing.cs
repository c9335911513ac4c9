namespace quorvel.balancing;

/// <summary>The numbers of one play area. A city is given by its index, counted from 0.</summary>
public sealed class AreaBalancing : MilestoneBalancing
{
    /// <summary>Seconds of one play cycle.</summary>
    public required float Duration { get; init; }

    public double UnlockCost { get; init; }

    /// <summary>The first city in which the area can be unlocked.</summary>
    public int UnlockAscensionLevel { get; init; }

    /// <summary>By area level: the price of reaching it.</summary>
    public BalancingBaseFn AreaUpgradeCosts { get; init; } = new();

    /// <summary>By area level: cash per customer and cycle. Its multipliers are the area's milestones.</summary>
    public BalancingBaseFn AreaIncomePerCustomer { get; init; } = new();

    /// <summary>By city.</summary>
    public required BalancingBaseFn MaxUpgradeLevel { get; init; }

    /// <summary>By seat level: the price of reaching it.</summary>
    public BalancingBaseFn SeatsUpgradeCost { get; init; } = new();

    /// <summary>By seat level.</summary>
    public BalancingBaseFn SeatsCount { get; init; } = new();

    /// <summary>By city.</summary>
    public required BalancingBaseFn MaxSeatLevel { get; init; }

    /// <summary>By area level: the most seats that can be bought.</summary>
    public SparseLookupFn MaxSeatsByArea { get; init; } = new();

    /// <summary>By city.</summary>
    public required BalancingBaseFn MaxQueueLevel { get; init; }

    /// <summary>By queue level: the price of reaching it.</summary>
    public BalancingBaseFn QueueUpgradeCost { get; init; } = new();

    /// <summary>By queue level.</summary>
    public BalancingBaseFn QueueLength { get; init; } = new();

    protected override FnMultiplierList IncomeSteps => AreaIncomePerCustomer.Multipliers;

    public int GetMaxUpgradeLevel(int city) => MaxUpgradeLevel.GetWhole(city);

    public int GetMaxSeatLevel(int city) => MaxSeatLevel.GetWhole(city);

    public int GetMaxQueueLevel(int city) => MaxQueueLevel.GetWhole(city);

    public double GetAreaUpgradeCost(int level) => AreaUpgradeCosts.GetValue(level);

    public double GetSeatsUpgradeCost(int seatLevel) => SeatsUpgradeCost.GetValue(seatLevel);

    public double GetQueueUpgradeCost(int level) => QueueUpgradeCost.GetValue(level);

    public int GetSeatsCount(int level) => SeatsCount.GetWhole(level);

    public int GetQueueLength(int level) => QueueLength.GetWhole(level);

    public double GetAreaIncomePerCustomer(int level) => AreaIncomePerCustomer.GetValue(level);

    public double GetAreaIncomePerCustomerMinute(int level) => GetAreaIncomePerCustomer(level) * 60 / Duration;

    public double GetAreaIncomePerMinute(int level, int seatLevel) =>
        GetAreaIncomePerCustomer(level) * (60f / Duration * GetSeatsCount(seatLevel));

    public int GetMaxSeatByAreaLevel(int level) => (int)MaxSeatsByArea.GetValue(level);

    /// <summary>The next area level that allows more seats; 0 when there is none.</summary>
    public int GetNextMaxSeatsLevel(int level) => MaxSeatsByArea.GetNextLevel(level);
}
