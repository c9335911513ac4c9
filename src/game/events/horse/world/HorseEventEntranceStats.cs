namespace quorvel.game.horse;

/// <summary>The figures of the race course's entrance.</summary>
public sealed class HorseEventEntranceStats
{
    private static EntranceBalancing Balancing => HorseEvent.Config.EntranceConfig.Balancing;

    /// <summary>Customers per minute of all cash points.</summary>
    public double GetCapacity(bool withBoost)
    {
        var capacity = 0.0;
        for (var i = 0; i < HorseEvent.Record.Entrance.CashPointCount; i++)
        {
            capacity += GetEntranceCapacity(i, withBoost);
        }

        return capacity;
    }

    public double GetEntranceCapacity(int index, bool withBoost) =>
        Balancing.GetCustomersPerMinute(HorseEvent.Record.Entrance.GetCashPointLevel(index))
        * (withBoost ? BoostManager.Instance.EntranceSpeedManager.GetBoost(BoostManager.Config.DefaultHorse) : 1);

    /// <summary>Without a query it holds for now.</summary>
    public double GetIncomePerMinute(double carsPerMinute, BoostManager.Config? query = null) =>
        Balancing.GetIncomePerCustomer(1) * Math.Min(GetCapacity(withBoost: true), carsPerMinute) * HorseEvent.CashBoost(query);
}
