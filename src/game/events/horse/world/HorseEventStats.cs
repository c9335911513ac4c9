namespace quorvel.game.horse;

/// <summary>What the race course earns and how many customers it takes, from the stored levels.</summary>
public sealed class HorseEventStats
{
    public HorseEventParkingStats Parking { get; } = new();

    public HorseEventEntranceStats Entrance { get; } = new();

    public HorseEventGrandStandStats GrandStand { get; } = new();

    public HorseEventStableStats Stable { get; } = new();

    public HorseEventFarmStats Farm { get; } = new();

    /// <summary>Customers per minute who arrive and get in.</summary>
    public double GetCapacity() =>
        Math.Min(Entrance.GetCapacity(withBoost: true), Parking.CustomerPerMinute(BoostManager.Config.DefaultHorse));

    /// <summary>Event cash, without carrots and jackpots. It turns the query into one for the event.</summary>
    public double GetIncomePerMinute(BoostManager.Config query)
    {
        query.TownMode = BoostManager.Config.Mode.HorseEvent;
        return Parking.GetIncomePerMinute(query)
            + Entrance.GetIncomePerMinute(Parking.CarsPerMinute(), query)
            + GetGrandStandIncomePerMinute(query)
            + GetStableIncomePerMinute(query);
    }

    public double GetGrandStandIncomePerMinute(BoostManager.Config? query = null) => GrandStand.GetIncomePerMinuteAtLevel(
        GetCapacity(),
        HorseEvent.Level(BuildingType.GrandStand_Upgrade),
        HorseEvent.Level(BuildingType.GrandStand_Seat),
        Stable.GetDurationForCycle(),
        query);

    public double GetStableIncomePerMinute(BoostManager.Config? query = null) => Stable.GetIncomePerMinuteAtLevel(
        HorseEvent.Level(BuildingType.Stable_Upgrade),
        HorseEvent.Level(BuildingType.Stable_Speed),
        HorseEvent.Level(BuildingType.Stable_Cooldown),
        query);
}
