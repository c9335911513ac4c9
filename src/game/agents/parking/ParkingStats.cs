/*
 * Combines the saved parking levels, the balancing figures and the cars parked right now into
 * rates per minute. Nothing is cached, so a new level or another parked car counts from the next
 * call. ParkingIncomeManager turns the income into cash.
 */
namespace quorvel.game;

/// <summary>What the main town's parking earns and how many customers it brings.</summary>
public sealed class ParkingStats
{
    internal static ParkingBalancing Balancing => Lifecycle.Config.ParkingBalancing;
    internal static TownParking Record => PlayerTown.Record.Parking;

    private static int ParkedCars => CasinoWorldManager.Instance.World.Parking?.ParkedCarsCount ?? 0;

    public double GetIncomePerMinute(BoostManager.Config boostConfig) =>
        GetIncomePerMinute(Record.SizeLevel, Record.FeeLevel, boostConfig);

    /// <summary>An offline query assumes a full lot.</summary>
    public double GetIncomePerMinute(int sizeLevel, int feeLevel, BoostManager.Config boostConfig)
    {
        var cars = boostConfig.Offline ? Balancing.GetParkingLots(sizeLevel) : ParkedCars;
        var boost = BoostManager.Instance.CashBoostManager.GetBoost(boostConfig);
        // The rate is per second and car: 0.5 with 4 cars and a boost of 2 gives 0.5 * 4 * 60 * 2
        // = 240.
        return Balancing.GetIncomePerSecond(sizeLevel, feeLevel) * cars * 60 * boost;
    }

    /// <summary>Customers per minute who come by car, companions included.</summary>
    public double CarsPerMinute() =>
        (1 + Balancing.GetGroupChance(Record.GroupLevel)) * Balancing.GetCarsPerMinute(Record.SizeLevel);

    public double CustomerPerMinute(BoostManager.Config boostConfig) =>
        CarsPerMinute()
        + Balancing.GetPedestrianPerMinute(Record.SizeLevel, BoostManager.Instance.PedestrianManager.GetBoost(boostConfig));

    /// <summary>
    /// The divisor is at least 1, so a level without spaces causes no division by zero.
    /// </summary>
    public float GetSpaceUsage() => (float)ParkedCars / Math.Max(Balancing.GetParkingLots(Record.SizeLevel), 1);
}
