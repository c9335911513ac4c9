/*
 * Fills a lot at its highest level with cars for three simulated minutes and checks after each
 * step that no two in the open overlap. Cars are sent at a steady pace to random free spaces, and
 * each one's parked callback puts its space on the list from which departures are drawn.
 */
using static quorvel.tests.TestTown;

namespace quorvel.tests;

public sealed class TrafficTests : IDisposable
{
    // A car's paintwork, less its rounded corners.
    private static readonly Vector3 HalfCar = new(0.9f, 0, 2);

    private readonly TestTown town = new TestTown().Emptied();

    public void Dispose() => town.Dispose();

    [Theory]
    [InlineData(28, 25)]
    [InlineData(200, 70)]
    public void InABusyLotNoCarRunsIntoAnotherAndAllGetThrough(int spaces, int carsPerMinute)
    {
        var (balancing, level) = (Lifecycle.Config.ParkingBalancing, Lifecycle.Config.ParkingBalancing.MaxLevel);
        // The override sets the size for the highest level only, which the record is then given.
        balancing.ParkingLots.Overrides.Entries.Add(new FnLevelEntry(level, spaces));
        PlayerTown.Record.Parking.SetSizeLevel(level);
        Parking.Initialize();
        var parked = new List<int>();
        var (sent, arrived) = (0, 0);

        for (var frame = 0; frame < 3 * 60 * PlaySession.FramesPerSecond; frame++)
        {
            // Integer division gives the frames between two cars; 25 a minute means one about
            // every 2.4 seconds.
            if (frame % (60 * PlaySession.FramesPerSecond / carsPerMinute) == 0)
            {
                var space = Parking.SpotManager.GetRandomFreeSpaceIndex();
                Parking.SpawnCar(space, new CarMoveState()).SetParkedCallback(() =>
                {
                    parked.Add(space);
                    arrived++;
                });
                sent++;
            }

            // Guests leave in bunches, as a table's players do.
            while (Parking.AvailableParkingSpaces < (frame % 200 == 0 ? 5 : 1))
            {
                // Draws only from cars that have arrived. The loop leaves at least one space free
                // for the next car, and five on every 200th frame.
                var space = Chance.Pick(parked);
                parked.Remove(space);
                Parking.ClearParkingSpace(space);
            }

            town.Session.Frames();
            AssertNoCarsTouch();
        }

        // Cars sent in about the last 20 seconds may still be on their way: up to 8 of 25 a
        // minute, or 23 of 70.
        Assert.InRange(sent - arrived, 0, carsPerMinute / 3);
    }

    private static void AssertNoCarsTouch()
    {
        var cars = Parking.CarManager.ActiveCars.Where(car => IsInTheOpen(car.Object.Position)).ToArray();
        // A car without a state is not checked itself but still counts as an obstacle to the
        // others.
        foreach (var car in cars.Where(car => car.StateMachine.CurrentState is not null))
        {
            foreach (var other in cars)
            {
                // Turned rectangles can be apart along the sides of just one of them, so both
                // cars' sides are tried before it counts as a collision.
                if (other != car && !IsBeside(car.Object, other.Object) && !IsBeside(other.Object, car.Object))
                {
                    Assert.Fail($"{Describe(car)} runs into {Describe(other)}");
                }
            }
        }
    }

    private static string Describe(ParkingCar car) => $"the car at {car.Object.Position} ({car.StateMachine.CurrentState})";

    private static bool IsInTheOpen(Vector3 place) =>
        place != TownMap.RoadStart && !Patch.Around(LotPlan.Garage, 8, 6).Contains(place);

    /// <summary>Whether the other car lies wholly beyond one of this car's four sides.</summary>
    private static bool IsBeside(SceneObject car, SceneObject other)
    {
        var toCar = Quaternion.Conjugate(car.Rotation);
        Vector3 Extent(Vector3 own) => Vector3.Abs(Vector3.Transform(Vector3.Transform(own, other.Rotation), toCar));
        // Adds this car's half size to the other's as seen along this car's axes. Side by side
        // that is 1.8 across and 4 along; at right angles it is 2.9 both ways.
        var reach = HalfCar + Extent(HalfCar with { Z = 0 }) + Extent(HalfCar with { X = 0 });
        var apart = Vector3.Abs(Vector3.Transform(other.Position - car.Position, toCar));
        return apart.X > reach.X || apart.Z > reach.Z;
    }
}
