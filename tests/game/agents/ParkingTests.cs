/*
 * Drives the parking of a town that is emptied before each test: cars that drive in or start out
 * parked, a lot that grows under them, the income they bring, walk-ins and a limousine. xUnit
 * builds the class anew for each case, so no cars are shared between cases, and Dispose ends the
 * town. Resize writes the level to the town's record before it initialises the parking, which then
 * takes its size from there.
 */
using static quorvel.tests.TestTown;

namespace quorvel.tests;

public sealed class ParkingTests : IDisposable
{
    private readonly TestTown town = new TestTown().Emptied();

    public void Dispose() => town.Dispose();

    [Fact]
    public void ACarInTheGarageComesUpWhenALargerLotShowsItsSpace()
    {
        Resize(level: 2);
        // Spaces count from zero, so the number of normal spots is also the index of the first
        // space past them. At level 2 a car sent there ends up hidden.
        var space = Parking.ParkingLot.NormalParkingSpotCount;
        var car = Parking.SpawnCar(space, new CarMoveState());
        town.WaitUntil(() => !car.Object.ActiveSelf);

        Resize(level: 12);
        Assert.True(car.Object.ActiveSelf);
        Assert.Equal(Parking.ParkingLot.ParkingSpaces[space].Object.Position, car.Object.Position);
        town.WaitUntil(() => car.IsDestroyed);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(40, true)]
    public void ACarParksLetsItsDriverOutAndLeavesWithIt(int space, bool underground)
    {
        var car = Parking.SpawnCar(0, new CarInstantParkedState());
        var parkedAt = car.Object.Position;
        Resize(level: 12);
        // Space 0 must not move when the lot grows, and the car must still be tied to it.
        Assert.Equal(parkedAt, car.Space.Object.Position);
        // Frees space 0, so that the later wait for an empty lot depends on the second car alone.
        Parking.ClearParkingSpace(0);

        car = Parking.SpawnCar(space, new CarMoveState());
        town.WaitUntil(() => Customers.CustomerCount > 0);

        var door = underground ? Parking.ParkingLot.UndergroundParkingEntrance : car.EnteringPosition;
        Assert.Equal(space, Customers.Customers[0].CustomerInfo.ParkingIndex);
        Assert.InRange(Vector3.Distance(door.Position, Customers.Customers[0].Object.Position), 0, 1);
        Assert.Equal(underground, !car.Object.ActiveSelf);
        Assert.Null(Parking.ParkingLot.Object.GetInChildren<UndergroundParkingBlocker>());

        town.WaitUntil(() => Parking.ParkedCarsCount == 0);
        Assert.True(car.Object.ActiveSelf);
        town.WaitUntil(() => car.IsDestroyed);
        Assert.Equal($"{Parking.MaxParkedCarsCount}", Parking.ParkingLot.ParkingCounter.Text);
    }

    [Fact]
    public void ParkedCarsEarnWhatTheStatisticsSayButNotForTimeAway()
    {
        for (var space = 0; space < 5; space++)
        {
            Parking.SpawnCar(space, new CarInstantParkedState());
        }

        var stats = new ParkingStats();
        var perMinute = stats.GetIncomePerMinute(BoostManager.Config.Default);
        var income = new ParkingIncomeManager();
        // Gives the cash gained as seconds of income: a gain of perMinute / 60 reads as 1.
        // Rounding removes floating-point noise.
        double After(double seconds)
        {
            var before = CashCurrencyManager.Instance.Amount;
            town.Session.Clock.Advance(TimeSpan.FromSeconds(seconds));
            income.UpdateIncome();
            return Math.Round((CashCurrencyManager.Instance.Amount - before) / perMinute * 60, 6);
        }

        // A new town's first tick only starts the count, whatever second of the minute it comes in.
        town.Session.Clock.Advance(TimeSpan.FromSeconds(90 - Clock.UtcNow.Second));
        // 1.9 seconds pay nothing yet; 0.4 more make 2.3 and pay 2. Of 184 seconds only the 4
        // beyond three whole minutes are paid, and a clock set back a day pays nothing.
        Assert.Equal([0, 0, 2, 4, 0, 3], new[] { After(0), After(1.9), After(0.4), After(184), After(-86_400), After(3) });
        var fullLot = stats.GetIncomePerMinute(new BoostManager.Config { Offline = true });
        // Offline income counts a full lot, so it equals the online figure divided by the share of
        // spaces in use.
        Assert.Equal(perMinute / stats.GetSpaceUsage(), fullLot, 4);
    }

    [Theory]
    [InlineData(8, 120, 250)]
    [InlineData(0, double.PositiveInfinity, double.PositiveInfinity)]
    public void WalkInsComeAtTheBoostedRateOrNotAtAll(int carsPerMinute, double shortest, double longest)
    {
        Lifecycle.Config.ParkingBalancing.CarsPerMinute.Overrides.Entries.Add(new FnLevelEntry(1, carsPerMinute));
        var walkIns = new ParkingPedestrianManager();

        // Half an hour of frames at 60 a second; dividing by 60 turns the frame number into
        // seconds.
        var times = Enumerable.Range(0, 30 * 60 * 60).Where(_ => walkIns.Update()).Select(frame => frame / 60.0).ToArray();

        // An infinite bound marks the case without walk-ins. The list is then empty, and the check
        // of the gaps below passes on it.
        Assert.Equal(double.IsFinite(longest), times.Length > 0);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, shortest, longest + 1));
    }

    [Fact]
    public void TheLimousineDropsItsGroupDoorByDoorAndDrivesOff()
    {
        var limousine = Lifecycle.TownConfig.LimousinePrefab!.Instantiate(Parking.LimousineAnchor);
        limousine.Activate(4);

        // The door is the count modulo 3, so the fourth passenger uses door 1 again.
        foreach (var (count, door) in new[] { (1, 1), (2, 2), (3, 0), (4, 1) })
        {
            town.WaitUntil(() => Customers.CustomerCount == count);
            var newcomer = Customers.Customers[^1].Object;
            Assert.InRange(Vector3.Distance(limousine.SpawnPoints[door].Position, newcomer.Position), 0, 0.2f);
        }

        town.WaitUntil(() => limousine.IsDestroyed);
        Assert.Equal(4, Customers.CustomerCount);
    }

    private static void Resize(int level)
    {
        PlayerTown.Record.Parking.SetSizeLevel(level);
        Parking.Initialize();
    }
}
