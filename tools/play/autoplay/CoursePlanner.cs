/*
 * Models the race course's income so that the base planner can raise a level, compute the income
 * again and compare. An instance plans for one purse: Add offers only the buildings paid for in
 * that currency, but keeps them all, because the income formulas need the levels of both. The
 * constructor registers the buildings, then the doors, then passes on the quests, and last stores
 * the starting incomes that Income measures against. From then on the levels live in the Upgrade
 * objects, which planning changes without touching the game's record.
 */
namespace quorvel.tools;

/// <summary>Plans what one purse buys at the race course: carrots the stable, cash everything else.</summary>
public sealed class CoursePlanner : UpgradePlanner
{
    // The share by which the cash income is taken to follow the harvest, by way of the stable.
    private const double WorthOfCarrots = 0.5;

    /// <summary>
    /// Holds the buildings that this purse cannot buy too, since quests and income formulas look
    /// levels up here by type.
    /// </summary>
    private readonly Dictionary<BuildingType, Upgrade> buildings = [];
    private readonly Doors doors;
    private readonly bool spendsCarrots;
    /// <summary>
    /// Both incomes are taken at the end of the constructor, at the levels before any planned
    /// purchase, and serve as divisors in Income.
    /// </summary>
    private readonly double cashNow;
    private readonly double carrotsNow;

    public CoursePlanner(bool spendsCarrots)
    {
        this.spendsCarrots = spendsCarrots;
        var (stand, stable, farm) = (Config.GrandStandBalancing, Config.StableBalancing, Config.FarmBalancing);
        Add(BuildingType.GrandStand_Upgrade, "GrandStand", "stand.level", level => stand.GetAreaUpgradeCost(level), stand);
        Add(BuildingType.GrandStand_Seat, "GrandStand", "stand.seats", SeatCost);
        Add(BuildingType.GrandStand_Jackpot, "GrandStand", "stand.jackpot", level => stand.GetJackpotUpgradeCost(level));
        Add(BuildingType.Stable_Upgrade, "Stable", "stable.level", level => stable.GetAreaUpgradeCost(level), stable);
        Add(BuildingType.Stable_Speed, "Stable", "stable.speed", level => stable.GetDurationCost(level));
        Add(BuildingType.Stable_Cooldown, "Stable", "stable.cooldown", level => stable.GetCooldownCost(level));
        Add(BuildingType.Farm_Upgrade, "Farm", "farm.level", level => farm.GetUpgradeCost(level), farm);
        Add(BuildingType.Farm_Field, "Farm", "farm.field", level => farm.GetFieldCost(level));

        var record = HorseEvent.Record;
        doors = new(Config.ParkingBalancing, record.Parking, Config.EntranceConfig.Balancing, record.Entrance);
        // Parking and entrance are offered to the cash purse alone; the carrot planner still uses
        // their levels in Cash.
        if (!spendsCarrots)
        {
            doors.Upgrades.ForEach(upgrade => Offer(upgrade));
        }

        // Has to follow the registrations above, because Heed looks its targets up in the
        // buildings and the doors.
        foreach (var quest in OpenQuests)
        {
            Heed(quest);
        }

        (cashNow, carrotsNow) = (Cash(), Carrots());
    }

    private static HorseEventConfig Config => HorseEvent.Config;
    private static HorseEventStats Stats => HorseEvent.Stats;

    /// <summary>
    /// The base planner divides prices by this, so it has to be in the purse's currency. For
    /// carrots, today's harvest is scaled by the growth of cash: 200 carrots and cash up 10% give
    /// 220. For cash, a harvest up 21% counts as 1.21 to the power 0.5, which is 10% more cash.
    /// </summary>
    protected override double Income() =>
        spendsCarrots ? carrotsNow * Cash() / cashNow : Cash() * Math.Pow(Carrots() / carrotsNow, WorthOfCarrots);

    private void Add(BuildingType type, string place, string button, Func<int, double?> costOf, MilestoneBalancing? steps = null)
    {
        // The maximum is checked first, so no price is asked for a level beyond it; the null takes
        // the upgrade out of the choice.
        buildings[type] = new($"HorseEvent{place}", button, level => level <= Config.GetMaxLevel(type) ? costOf(level) : null)
        {
            Level = HorseEvent.Level(type),
            Milestones = steps,
        };
        if (BuildingUpgrade.CostsCarrots(type) == spendsCarrots)
        {
            Offer(buildings[type]);
        }
    }

    /// <summary>
    /// Quests of other kinds change nothing here. A building type that the constructor has not
    /// added would throw at the lookup.
    /// </summary>
    private void Heed(Quest quest)
    {
        switch (quest)
        {
            case HorseEventParkingQuest parking:
                doors.Lot.Want(parking.TargetLevel);
                break;
            case HorseEventEntranceQuest entrance:
                doors.CashPointCount.Want(entrance.TargetCount);
                break;
            case HorseEventBuildingLevel building:
                buildings[building.UpgradeType].Want(building.TargetLevel);
                break;
        }
    }

    private int Level(BuildingType type) => buildings[type].Level;

    /// <summary>
    /// Compares with the stand level in the plan, not the one in the game. If the stand allows 40
    /// seats and the next level has 50, the price is null until the plan raises the stand.
    /// </summary>
    private double? SeatCost(int level)
    {
        var stand = Config.GrandStandBalancing;
        return stand.GetSeatsCount(level) <= stand.GetMaxSeatByAreaLevel(Level(BuildingType.GrandStand_Upgrade))
            ? stand.GetSeatsUpgradeCost(level)
            : null;
    }

    private double Carrots() =>
        Stats.Farm.GetCarrotsPerMinuteAtLevel(Level(BuildingType.Farm_Upgrade), Level(BuildingType.Farm_Field), withBoost: true);

    private double Cash()
    {
        var (speed, cooldown) = (Level(BuildingType.Stable_Speed), Level(BuildingType.Stable_Cooldown));
        var (races, seats) = (Stats.Stable.GetDurationForCycle(speed, cooldown), Level(BuildingType.GrandStand_Seat));
        // Nesting gives the same result in whatever order the stages come, as the inner powers
        // simply add up. Three stages of 100 each let about 80 through.
        var spectators = Narrowest(
            Narrowest(doors.Arrivals(walkInRate: 1), doors.Served), races * Config.GrandStandBalancing.GetSeatsCount(seats));
        var fee = HorseEvent.Record.Parking.FeeLevel;
        // The jackpot's factor applies to the grand stand's income only, not to parking or stable:
        // a chance of 0.2 adds a fifth to that part.
        return Stats.Parking.GetIncomePerMinute(doors.Lot.Level, fee, BoostManager.Config.DefaultHorse)
            + Stats.Stable.GetIncomePerMinuteAtLevel(Level(BuildingType.Stable_Upgrade), speed, cooldown)
            + Stats.GrandStand.GetIncomePerMinuteAtLevel(spectators, Level(BuildingType.GrandStand_Upgrade), seats, races)
            * (1 + Stats.GrandStand.GetEntertainmentChance(Level(BuildingType.GrandStand_Jackpot)));
    }
}
