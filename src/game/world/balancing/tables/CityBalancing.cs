namespace quorvel.balancing;

/// <summary>What each city costs and how it multiplies income, by city index.</summary>
public sealed class CityBalancing
{
    private const int LastCity = 100;

    public FnMultiplierList MultiplierList { get; init; } = new();
    public BalancingBaseFn CostFn { get; init; } = new();

    /// <summary>The income multiplier in force in the city.</summary>
    public double GetCumulativeMultiplier(int cityNumber) => MultiplierList.GetCumulativeMultiplier(Capped(cityNumber));

    /// <summary>The step up from the city before.</summary>
    public double GetMultiplier(int cityNumber) => MultiplierList.GetMultiplier(Capped(cityNumber));

    public double GetUnlockCost(int cityNumber) => CostFn.GetValue(Capped(cityNumber));

    private static int Capped(int cityNumber) => Math.Min(cityNumber, LastCity);
}
