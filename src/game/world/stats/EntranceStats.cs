/*
 * Derives from the player's record how many customers the cash points can serve and what each
 * pays, reading the record on every call.
 */
namespace quorvel.game;

/// <summary>The figures of the main town's entrance.</summary>
public sealed class EntranceStats
{
    private static EntranceBalancing Balancing => Lifecycle.TownConfig.EntranceConfig.Balancing;

    /// <summary>Customers per minute of all cash points.</summary>
    public double GetCapacity()
    {
        var capacity = 0.0;
        for (var i = 0; i < PlayerTown.Record.Entrance.CashPointCount; i++)
        {
            capacity += GetEntranceCapacity(i);
        }

        return capacity;
    }

    public double GetEntranceCapacity(int index) =>
        Balancing.GetCustomersPerMinute(PlayerTown.Record.Entrance.GetCashPointLevel(index));

    /// <summary>
    /// CasinoStats passes the parking's customers per minute as carsPerMinute. With a capacity of
    /// 12 and 20 arriving, 12 pay; without cash points the result is 0.
    /// </summary>
    public double GetIncomePerMinute(double carsPerMinute, BoostManager.Config boostConfig) =>
        Math.Min(GetCapacity(), carsPerMinute) * GetIncomePerCustomer(boostConfig);

    public double GetIncomePerCustomer(BoostManager.Config boostConfig) =>
        Balancing.GetIncomePerCustomer(PlayerTown.Record.FloorCount) * BoostManager.Instance.CashBoostManager.GetBoost(boostConfig);
}
