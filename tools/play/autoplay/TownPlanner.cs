/*
 * Models the casino's income from the levels of its halls, parking and entrance. The constructor
 * offers three upgrades per open hall and those of the doors, and then hands the open quests their
 * targets. The base planner raises levels in these shared Upgrade objects and calls Income again
 * to see what a purchase adds. Arrivals and service limit the customers first; each hall then
 * meets that whole flow, not a share of it, and is limited by its own capacity. The public figures
 * use the same model, so after planning they reflect the planned levels.
 */
namespace quorvel.tools;

/// <summary>Plans the casino, where the narrowest of parking, entrance and seats decides how many customers play.</summary>
public sealed class TownPlanner : UpgradePlanner
{
    private readonly CasinoStats stats;
    private readonly Doors doors;
    private readonly List<Hall> halls;

    public TownPlanner(CasinoStats stats)
    {
        this.stats = stats;
        var town = PlayerTown.Record;
        // The halls open in the order of the list, so the first ones are the open ones. HallOf
        // also offers their upgrades, once per hall, as the list is filled here.
        halls = [.. Lifecycle.Config.FloorList.Take(town.FloorCount).Select(HallOf)];
        var entrance = Lifecycle.TownConfig.EntranceConfig.Balancing;
        doors = new(Lifecycle.Config.ParkingBalancing, town.Parking, entrance, town.Entrance);
        doors.Upgrades.ForEach(upgrade => Offer(upgrade));
        // Has to come after halls and doors, since both are searched for the upgrade that a quest
        // means.
        foreach (var quest in OpenQuests)
        {
            Heed(quest);
        }
    }

    public enum Stage { Parking, Entrance, Seats }

    /// <summary>
    /// Read once per planner, so that the incomes compared within a plan rest on the same rate.
    /// </summary>
    public double WalkInRate { get; } = BoostManager.Instance.PedestrianManager.GetBoost(BoostManager.Config.Default);

    /// <summary>The stage that lets the fewest customers through. Seats count by the best-paying hall.</summary>
    public Stage Bottleneck => new[]
    {
        (Stage: Stage.Parking, Customers: doors.Arrivals(WalkInRate)),
        (Stage: Stage.Entrance, Customers: doors.Served),
        (Stage: Stage.Seats, Customers: Capacity(halls.MaxBy(PerCustomer)!)),
    }.MinBy(stage => stage.Customers).Stage;

    /// <summary>Each open hall's income per minute, by its id.</summary>
    public Dictionary<string, double> HallIncomes =>
        halls.ToDictionary(hall => hall.Area.PlayAreaId, hall => Income(hall, Customers(WalkInRate)));

    /// <summary>The income per minute if customers walked in at that rate.</summary>
    public double IncomeAt(double rate)
    {
        var (boosts, customers) = (BoostManager.Config.Default, Customers(rate));
        // The rate reaches the entrance and the halls through the customers; the parking income
        // depends on size, fee and boosts alone.
        return stats.Parking.GetIncomePerMinute(doors.Lot.Level, PlayerTown.Record.Parking.FeeLevel, boosts)
            + customers * stats.Entrance.GetIncomePerCustomer(boosts)
            + halls.Sum(hall => Income(hall, customers));
    }

    protected override double Income() => IncomeAt(WalkInRate);

    private Hall HallOf(PlayAreaConfig area)
    {
        var (id, numbers, city) = (area.PlayAreaId, area.Balancing, PlayerTown.City);
        var record = PlayerTown.Record.GetPlayArea(id);
        // A factor on all three prices of this hall: 0.9 turns 1000 into 900.
        var discount = BoostManager.Instance.ReducedCostManager.GetBoost(new BoostManager.Config { Area = record });
        // Made before the seats, whose price reads this object's level each time it is asked. A
        // hall level bought in the plan can thus open the next seats in the same plan.
        var levels = Offer(new(id, "hall.level", LevelCost) { Level = record.Level, Milestones = numbers });
        return new Hall(
            area,
            levels,
            Offer(new(id, "hall.seats", level => SeatCost(level, levels.Level)) { Level = record.SeatLevel }),
            Offer(new(id, "hall.queue", QueueCost) { Level = record.QueueLevel }));

        double? LevelCost(int level) =>
            level <= numbers.GetMaxUpgradeLevel(city) ? discount * numbers.GetAreaUpgradeCost(level) : null;

        double? QueueCost(int level) =>
            level <= numbers.GetMaxQueueLevel(city) ? discount * numbers.GetQueueUpgradeCost(level) : null;

        // Two limits hold: the city's highest seat level, and the seats that the hall's planned
        // level has room for. With room for 20 and a next level of 24 seats, the price is null
        // until the hall level rises.
        double? SeatCost(int level, int hallLevel) =>
            level <= numbers.GetMaxSeatLevel(city) && numbers.GetSeatsCount(level) <= numbers.GetMaxSeatByAreaLevel(hallLevel)
                ? discount * numbers.GetSeatsUpgradeCost(level)
                : null;
    }

    private void Heed(Quest quest)
    {
        switch (quest)
        {
            case ParkingQuest parking:
                doors.Lot.Want(parking.TargetLevel);
                break;
            case EntranceQuest entrance:
                doors.CashPointCount.Want(entrance.TargetCount);
                break;
            case PlayAreaQuest area:
                // A quest for a hall that is not open finds nothing and is passed over.
                halls.Find(hall => hall.Area.PlayAreaId == area.AreaId)?.Of(area.UpgradeType).Want(area.TargetLevel);
                break;
        }
    }

    private double Customers(double rate) => Narrowest(doors.Arrivals(rate), doors.Served);

    private PlayAreaStats Figures(Hall hall) => stats.GetPlayAreaStats(hall.Area.PlayAreaId, BoostManager.Config.Default);

    // A guess: the shorter the queue, the more often a seat stays empty.
    private double Capacity(Hall hall) => Figures(hall).GetCapacityPerMinute(hall.Seats.Level)
        * (1 - 1.0 / (2 + hall.Area.Balancing.GetQueueLength(hall.Queue.Level)));

    private double PerCustomer(Hall hall) => Figures(hall).GetIncomePerCustomerAtLevel(hall.Levels.Level, withBoost: true);

    /// <summary>
    /// The capacity is already cut for the queue: a length of 0 leaves half of it, a length of 8
    /// leaves nine tenths.
    /// </summary>
    private double Income(Hall hall, double customers) => Narrowest(customers, Capacity(hall)) * PerCustomer(hall);

    /// <summary>
    /// The upgrades are the very objects that the base planner raises, so each trial level shows in
    /// the hall's figures at once.
    /// </summary>
    private sealed record Hall(PlayAreaConfig Area, Upgrade Levels, Upgrade Seats, Upgrade Queue)
    {
        /// <summary>
        /// Every type but seat and queue counts as the hall's level.
        /// </summary>
        public Upgrade Of(TownPlayArea.UpgradeType type) => type switch
        {
            TownPlayArea.UpgradeType.Seat => Seats,
            TownPlayArea.UpgradeType.Queue => Queue,
            _ => Levels,
        };
    }
}
