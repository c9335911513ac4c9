namespace quorvel.tools;

/// <summary>
/// Chooses upgrades by how soon they pay for themselves, on a model of the town in which the narrowest of parking, entrance and
/// seats decides how many customers play.
/// </summary>
public sealed class UpgradePlanner
{
    private const int MostPurchases = 60;

    // The higher, the less anything but the bottleneck is worth.
    private const double BottleneckSharpness = 5;

    // An upgrade keeps earning after the goal is reached, so it may delay the goal a little.
    private const double Patience = 1.5;

    private readonly CasinoStats stats;
    private readonly List<Upgrade> upgrades = [];
    private readonly List<Hall> halls = [];
    private readonly List<Upgrade> cashPoints = [];
    private readonly Upgrade newCashPoints;
    private readonly Upgrade lot;

    public UpgradePlanner(CasinoStats stats)
    {
        this.stats = stats;
        var (town, city) = (PlayerTown.Record, PlayerTown.City);
        halls.AddRange(Lifecycle.Config.FloorList.Take(town.FloorCount).Select(HallOf));
        for (var i = 0; i < town.Entrance.CashPointCount; i++)
        {
            var number = i + 1;
            cashPoints.Add(Add(
                new("Entrance", $"entrance.upgrade.{number}"),
                town.Entrance.GetCashPointLevel(i),
                level => level <= Entrance.MaxEntranceLevel ? Entrance.GetUpgradeCost(number, level) : null));
        }

        newCashPoints = Add(
            new("Entrance", "entrance.buy"),
            cashPoints.Count,
            count => count <= Entrance.GetMaximumEntrances(city) ? Entrance.GetUnlockCost(count) : null);
        lot = Add(
            new("Parking", "parking.size"),
            town.Parking.SizeLevel,
            level => level <= Parking.MaxLevel ? Parking.GetUpgradeCost(level) : null);
    }

    private static EntranceBalancing Entrance => Lifecycle.TownConfig.EntranceConfig.Balancing;
    private static ParkingBalancing Parking => Lifecycle.Config.ParkingBalancing;

    /// <summary>What to buy now, in order. It ends where it is better to save, for an upgrade or for the goal.</summary>
    public List<Purchase> Plan(double cash, double? goalCost)
    {
        List<Purchase> basket = [];
        while (basket.Count < MostPurchases && Best(cash, goalCost) is { NextCost: { } cost } best && cost <= cash)
        {
            cash -= cost;
            best.Level++;
            basket.Add(best.Purchase);
        }

        return basket;
    }

    private static double Narrowest(double a, double b) =>
        Math.Pow(Math.Pow(a, -BottleneckSharpness) + Math.Pow(b, -BottleneckSharpness), -1 / BottleneckSharpness);

    private Upgrade Add(Purchase purchase, int level, Func<int, double?> costOf, Func<int, int>? milestoneAfter = null)
    {
        upgrades.Add(new Upgrade(purchase, costOf, milestoneAfter) { Level = level });
        return upgrades[^1];
    }

    private Hall HallOf(PlayAreaConfig area)
    {
        var (id, numbers, city) = (area.PlayAreaId, area.Balancing, PlayerTown.City);
        var record = PlayerTown.Record.GetPlayArea(id);
        var levels = Add(
            new(id, "hall.level"),
            record.Level,
            level => level <= numbers.GetMaxUpgradeLevel(city) ? numbers.GetAreaUpgradeCost(level) : null,
            numbers.GetAreaIncomeNextMultiplierUnlockLevel);
        var seats = Add(
            new(id, "hall.seats"),
            record.SeatLevel,
            level => level <= numbers.GetMaxSeatLevel(city)
                && numbers.GetSeatsCount(level) <= numbers.GetMaxSeatByAreaLevel(levels.Level)
                    ? numbers.GetSeatsUpgradeCost(level)
                    : null);
        var queue = Add(
            new(id, "hall.queue"),
            record.QueueLevel,
            level => level <= numbers.GetMaxQueueLevel(city) ? numbers.GetQueueUpgradeCost(level) : null);
        return new Hall(area, levels, seats, queue);
    }

    private Upgrade? Best(double cash, double? goalCost)
    {
        var income = Income();
        var longestPayback = Patience * (goalCost - cash) / income ?? double.MaxValue;
        return upgrades
            .Where(upgrade => upgrade.NextCost is not null)
            .Select(upgrade => (Upgrade: upgrade, Payback: Payback(upgrade, income)))
            .Where(offer => offer.Payback < longestPayback)
            .OrderBy(offer => offer.Payback + Math.Max(0, offer.Upgrade.NextCost!.Value - cash) / income)
            .FirstOrDefault().Upgrade;
    }

    /// <summary>Minutes, for the next level alone or for all levels up to the next milestone, whichever is better.</summary>
    private double Payback(Upgrade upgrade, double income)
    {
        var (from, milestone) = (upgrade.Level, upgrade.MilestoneAfter?.Invoke(upgrade.Level) ?? 0);
        var (spent, best) = (0.0, double.PositiveInfinity);
        while (upgrade.Level < Math.Max(from + 1, milestone) && upgrade.NextCost is { } cost)
        {
            spent += cost;
            upgrade.Level++;
            if (upgrade.Level == from + 1 || upgrade.Level == milestone)
            {
                best = Math.Min(best, spent / Math.Max(0, Income() - income));
            }
        }

        upgrade.Level = from;
        return best;
    }

    private double Income()
    {
        var (boosts, parking) = (BoostManager.Config.Default, PlayerTown.Record.Parking);
        var arrivals = (1 + Parking.GetGroupChance(parking.GroupLevel)) * Parking.GetCarsPerMinute(lot.Level);
        var served = cashPoints.Sum(cashPoint => Entrance.GetCustomersPerMinute(cashPoint.Level))
            + (newCashPoints.Level - cashPoints.Count) * Entrance.GetCustomersPerMinute(1);
        var customers = Narrowest(arrivals, served);
        return stats.Parking.GetIncomePerMinute(lot.Level, parking.FeeLevel, boosts)
            + customers * stats.Entrance.GetIncomePerCustomer(boosts)
            + halls.Sum(hall => Income(hall, customers));
    }

    private double Income(Hall hall, double customers)
    {
        var figures = stats.GetPlayAreaStats(hall.Area.PlayAreaId, BoostManager.Config.Default);

        // A guess: the shorter the queue, the more often a seat stays empty.
        var occupancy = 1 - 1.0 / (2 + hall.Area.Balancing.GetQueueLength(hall.Queue.Level));
        return Narrowest(customers, figures.GetCapacityPerMinute(hall.Seats.Level) * occupancy)
            * figures.GetIncomePerCustomerAtLevel(hall.Levels.Level, withBoost: true);
    }

    /// <summary>A button, and the place in the world whose sheet has it.</summary>
    public sealed record Purchase(string Place, string Button);

    private sealed record Hall(PlayAreaConfig Area, Upgrade Levels, Upgrade Seats, Upgrade Queue);

    /// <summary><c>CostOf</c> gives the price of reaching a level; null when it cannot be bought.</summary>
    private sealed record Upgrade(Purchase Purchase, Func<int, double?> CostOf, Func<int, int>? MilestoneAfter)
    {
        public int Level { get; set; }
        public double? NextCost => CostOf(Level + 1);
    }
}
