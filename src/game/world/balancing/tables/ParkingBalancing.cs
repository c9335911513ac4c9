namespace quorvel.balancing;

/// <summary>The numbers of a parking area. Size levels cost cash; fee and group levels cost gold chips.</summary>
public sealed class ParkingBalancing
{
    public int MaxLevel { get; init; }

    /// <summary>The chance that a car brings a second customer, before group upgrades.</summary>
    public float DoubleCustomerSpawnChance { get; init; } = 0.1f;

    /// <summary>The least whole seconds between two credits of parking income.</summary>
    public float IncomeCalculationRate { get; init; } = 2;

    /// <summary>Units per second.</summary>
    public float CarSpeed { get; init; } = 12;

    /// <summary>The rate per second at which a car turns toward its heading.</summary>
    public float CarRotationSpeed { get; init; } = 5;

    /// <summary>By size level: cash per parked car.</summary>
    public BalancingBaseFn IncomePerSecond { get; init; } = new();

    /// <summary>By size level.</summary>
    public BalancingBaseFn CarsPerMinute { get; init; } = new();

    /// <summary>By size level: the number of spaces.</summary>
    public BalancingBaseFn ParkingLots { get; init; } = new();

    /// <summary>By size level: the price of reaching it.</summary>
    public BalancingBaseFn UpgradeCost { get; init; } = new();

    public int MaxFeeLevel { get; init; }
    public BalancingBaseFn FeeUpgradeCost { get; init; } = new();
    public FnMultiplierList FeeUpgradeMultiplier { get; init; } = new();
    public int MaxGroupLevel { get; init; }
    public BalancingBaseFn GroupUpgradeCost { get; init; } = new();
    public FnMultiplierList GroupUpgradeMultiplier { get; init; } = new();

    public int GetCarsPerMinute(int level) => CarsPerMinute.GetWhole(Math.Min(level, MaxLevel));

    /// <summary>Seconds; infinite when no car comes.</summary>
    public float GetCarSpawnTime(int level) => 60f / GetCarsPerMinute(level);

    /// <summary>Seconds; infinite when nobody walks in.</summary>
    public double GetPedestrianSpawnTime(int level, double pedestrianRate) =>
        60 / GetPedestrianPerMinute(level, pedestrianRate);

    public double GetPedestrianPerMinute(int level, double pedestrianRate) => (pedestrianRate - 1) * GetCarsPerMinute(level);

    public int GetParkingLots(int level) => ParkingLots.GetWhole(Math.Min(level, MaxLevel));

    public double GetUpgradeCost(int level) => UpgradeCost.GetValue(Math.Min(level, MaxLevel));

    public int GetFeeUpgradeCost(int level) => FeeUpgradeCost.GetWhole(Math.Min(level, MaxFeeLevel));

    public double GetFeeMultiplier(int level) => FeeUpgradeMultiplier.GetCumulativeMultiplier(Math.Min(level, MaxFeeLevel));

    public double GetFeeIncrease(int level) => FeeUpgradeMultiplier.GetMultiplier(level);

    public double GetIncomePerSecond(int parkingLevel, int feeLevel) =>
        IncomePerSecond.GetValue(parkingLevel) * GetFeeMultiplier(feeLevel);

    public int GetGroupUpgradeCost(int level) => GroupUpgradeCost.GetWhole(Math.Min(level, MaxGroupLevel));

    public double GetGroupChanceIncrease(int level) => GroupUpgradeMultiplier.GetMultiplier(level);

    public double GetGroupChance(int level) =>
        GroupUpgradeMultiplier.GetCumulativeMultiplier(Math.Min(level, MaxGroupLevel)) * DoubleCustomerSpawnChance;
}
