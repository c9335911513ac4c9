namespace quorvel.game.horse;

/// <summary>What the race course's parking earns and how many customers it brings.</summary>
public sealed class HorseEventParkingStats
{
    private static ParkingBalancing Balancing => HorseEvent.Config.ParkingBalancing;

    private static TownParking Record => HorseEvent.Record.Parking;

    public double GetIncomePerMinute(BoostManager.Config query) => GetIncomePerMinute(Record.SizeLevel, Record.FeeLevel, query);

    /// <summary>An offline query assumes a full lot.</summary>
    public double GetIncomePerMinute(int sizeLevel, int feeLevel, BoostManager.Config query)
    {
        if (CasinoWorldManager.Instance is not { HasWorld: true, World.Parking: { } parking })
        {
            return 0;
        }

        var cars = query.Offline ? Balancing.GetParkingLots(sizeLevel) : parking.ParkedCarsCount;
        return cars * Balancing.GetIncomePerSecond(sizeLevel, feeLevel) * 60
            * HorseEvent.Factor(CollectableType.Parking_Income) * HorseEvent.CashBoost(query);
    }

    /// <summary>Customers per minute who come by car, companions included.</summary>
    public double CarsPerMinute() =>
        (1 + Balancing.GetGroupChance(Record.GroupLevel)) * Balancing.GetCarsPerMinute(Record.SizeLevel);

    public double CustomerPerMinute(BoostManager.Config query) =>
        Balancing.GetPedestrianPerMinute(Record.SizeLevel, BoostManager.Instance.PedestrianManager.GetBoost(query))
        + CarsPerMinute();
}
