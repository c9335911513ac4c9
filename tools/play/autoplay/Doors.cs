/*
 * Turns the levels of parking and entrance into two rates, the customers who arrive and those who
 * can be served, which the planners combine into an income. The record is read once, in the
 * constructor; afterwards both rates follow the planned levels of the Upgrade objects.
 */
namespace quorvel.tools;

/// <summary>A town's parking and entrance as a planner sees them: their upgrades, and the customers whom those let in.</summary>
public sealed class Doors
{
    private readonly ParkingBalancing parking;
    private readonly EntranceBalancing entrance;
    private readonly double customersPerCar;
    private readonly List<Upgrade> cashPoints;

    public Doors(ParkingBalancing parking, TownParking lot, EntranceBalancing entrance, TownEntrance lobby)
    {
        (this.parking, this.entrance) = (parking, entrance);
        // A car counts as one customer plus the chance of a group: at 0.25, a hundred cars bring
        // 125.
        customersPerCar = 1 + parking.GetGroupChance(lot.GroupLevel);
        // Buttons and prices number the cash points from 1, the record from 0.
        cashPoints =
        [
            .. Enumerable.Range(1, lobby.CashPointCount).Select(number =>
                new Upgrade(
                    "Entrance",
                    $"entrance.upgrade.{number}",
                    level => level <= entrance.MaxEntranceLevel ? entrance.GetUpgradeCost(number, level) : null)
                {
                    Level = lobby.GetCashPointLevel(number - 1),
                }),
        ];
        var most = entrance.GetMaximumEntrances(PlayerTown.City);
        CashPointCount = new("Entrance", "entrance.buy", count => count <= most ? entrance.GetUnlockCost(count) : null)
        {
            Level = cashPoints.Count,
        };
        Lot = new("Parking", "parking.size", level => level <= parking.MaxLevel ? parking.GetUpgradeCost(level) : null)
        {
            Level = lot.SizeLevel,
        };
    }

    public Upgrade Lot { get; }
    /// <summary>
    /// A plan can raise this above the number of cash points in the list. Served counts the surplus
    /// at level 1: with three in the list and a level of 4, one is added.
    /// </summary>
    public Upgrade CashPointCount { get; }
    /// <summary>
    /// A new list each time, but of the same Upgrade objects.
    /// </summary>
    public List<Upgrade> Upgrades => [.. cashPoints, CashPointCount, Lot];

    /// <summary>Customers per minute whom the cash points can serve.</summary>
    public double Served => cashPoints.Sum(cashPoint => entrance.GetCustomersPerMinute(cashPoint.Level))
        + (CashPointCount.Level - cashPoints.Count) * entrance.GetCustomersPerMinute(1);

    /// <summary>Customers per minute, by car and on foot.</summary>
    public double Arrivals(double walkInRate) =>
        customersPerCar * parking.GetCarsPerMinute(Lot.Level) + parking.GetPedestrianPerMinute(Lot.Level, walkInRate);
}
