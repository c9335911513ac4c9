namespace quorvel.balancing;

/// <summary>The numbers of the entrance. A cash point's number counts from 1.</summary>
public sealed class EntranceBalancing
{
    public required int MaxEntranceLevel { get; init; }

    /// <summary>By city index: the most cash points.</summary>
    public required BalancingBaseFn MaximumEntrances { get; init; }

    /// <summary>Places in each cash point's queue.</summary>
    public required int MaxQueueSize { get; init; }

    /// <summary>By the number of unlocked play areas: the entry fee.</summary>
    public required BalancingBaseFn IncomePerCustomer { get; init; }

    /// <summary>By cash-point level.</summary>
    public required BalancingBaseFn CustomersPerMinute { get; init; }

    /// <summary>By cash-point number: the price of buying it.</summary>
    public required BalancingBaseFn SlotUnlockCost { get; init; }

    /// <summary>By cash-point number: the price of its level 2.</summary>
    public required BalancingBaseFn InitialUpgradeCost { get; init; }

    /// <summary>The factor by which each further level is dearer.</summary>
    public required double CostExponent { get; init; }

    public int GetMaxEntranceLevel() => MaxEntranceLevel;

    public int GetMaximumEntrances(int city) => MaximumEntrances.GetWhole(city);

    public double GetIncomePerCustomer(int floorCount) => IncomePerCustomer.GetValue(floorCount);

    public double GetCustomersPerMinute(int level) => CustomersPerMinute.GetValue(Math.Min(level, MaxEntranceLevel));

    /// <summary>Seconds per customer.</summary>
    public double GetCustomerTime(int level) => 60 / GetCustomersPerMinute(level);

    public double GetUnlockCost(int entranceNumber) => SlotUnlockCost.GetValue(entranceNumber);

    /// <summary>The price of reaching the level.</summary>
    public double GetUpgradeCost(int entranceNumber, int level) =>
        ExpoFn.Evaluate(InitialUpgradeCost.GetValue(entranceNumber), CostExponent, Math.Min(level, MaxEntranceLevel) - 2);
}
