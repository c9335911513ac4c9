/*
 * Runs whole towns through simulated minutes and fails on a customer who is stuck or off the
 * ground, on income far from the statistics, and on cars or queue places still taken once the town
 * is emptied. Watch looks at the town ten times a simulated second and adds to earned and
 * promised, which the soak test compares after its second watch. The upgrade test instead raises
 * levels in the record and reloads the casino around its customers.
 */
using Xunit.Abstractions;

namespace quorvel.tests;

/// <summary>Long runs of a town. The straight-line fall-back hides broken navigation from the eye, but not from these.</summary>
public sealed class TownSoakTests(ITestOutputHelper output) : IDisposable
{
    private const int WarmUpMinutes = 6;
    private const int HalfMinutes = 15;

    private readonly TestTown town = new();

    // The ground right up to the walls and the furniture, without the walkers' margin.
    private readonly NavMesh bareGround = new();
    /// <summary>
    /// The navigation mesh version that bareGround was last built for. The ground is rebuilt only
    /// when the two differ, not at each look.
    /// </summary>
    private int bareGroundVersion;
    private double earned;
    private double promised;

    public void Dispose() => town.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryoneFindsTheWayPaysWhatTheStatisticsPromiseAndGoesHome(bool lateGame)
    {
        if (lateGame)
        {
            // Builds one hall fewer than the floor list holds, which leaves room to grow between
            // the two watches.
            GrownTown.BuildLateGame(halls: Lifecycle.Config.FloorList.Count - 1);
        }

        // The warm-up stays out of the figures, as a town that is still filling earns less than
        // its statistics say.
        town.Session.Wait(TimeSpan.FromMinutes(WarmUpMinutes));
        Watch(HalfMinutes);
        if (lateGame)
        {
            GrownTown.BuildLateGame();
        }
        else
        {
            GrownTown.AddHall();
        }

        Watch(HalfMinutes);
        town.Emptied();

        Assert.Equal(0, TestTown.Parking.ParkedCarsCount);
        // Counts those on their way to the queue too, so a reservation that was never given up
        // also fails here.
        Assert.All(TestTown.World.PlayAreaFloors, floor => Assert.Equal(0, floor.PlayArea.WaitingArea!.State!.CountWithIntend));
        Assert.InRange(earned / promised, 0.75, 1.25);
    }

    [Fact]
    public void UpgradesUnderTheCustomersFeetLoseNobody()
    {
        var record = PlayerTown.Record;
        TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(Lifecycle.Config.CityList.Count - 1);
        for (var step = 2; step <= 25; step++)
        {
            record.Parking.SetSizeLevel(step);
            if (step % 5 == 0)
            {
                record.Entrance.AddCashPoint();
            }

            // Integer division adds a hall every third step: one at step 2, two at step 3, nine at
            // step 25, or as many as the list has.
            foreach (var area in Lifecycle.Config.FloorList.Take(1 + step / 3))
            {
                var hall = record.GetPlayArea(area.PlayAreaId);
                hall.SetLevel(hall.Level + 8);
                hall.SetSeatLevel(hall.SeatLevel + 1);
                hall.SetQueueLevel(hall.QueueLevel + 1);
            }

            // Loads the raised levels while customers are about, then gives them 20 seconds to
            // cope.
            TownContext.Instance!.LoadCasino();
            town.Session.Wait(20);
        }

        town.Emptied();

        Assert.False(town.Session.Log.ReadUpTo("customer_no_state_change"));
        Assert.Equal(0, TestTown.Parking.ParkedCarsCount);
    }

    private void Watch(int minutes)
    {
        const int LooksPerMinute = 600;
        var cashBefore = CashCurrencyManager.Instance.Amount;
        var expected = 0.0;
        for (var look = 0; look < minutes * LooksPerMinute; look++)
        {
            town.Session.Wait(60.0 / LooksPerMinute);
            // Adds a 600th of the current rate at each look, so the sum follows the rate as it
            // changes.
            expected += TownContext.Instance!.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default) / LooksPerMinute;
            AssertNobodyIsStuckOrInAWall();
        }

        var income = CashCurrencyManager.Instance.Amount - cashBefore;
        output.WriteLine($"{TestTown.Customers.CustomerCount} customers, {income / expected:P0} of the promised income");
        earned += income;
        promised += expected;
    }

    private void AssertNobodyIsStuckOrInAWall()
    {
        if (bareGroundVersion != Navigation.Mesh.Version)
        {
            bareGroundVersion = Navigation.Mesh.Version;
            // Widened to close the seam that keeps paths from leading back through the cash points.
            var ground = Footprints<NavGround>().Select(patch => patch.Grown(0.45f));
            bareGround.Build([.. ground], Footprints<NavObstacle>(), agentRadius: 0);
        }

        foreach (var customer in TestTown.Customers.Customers)
        {
            var position = customer.Object.Position;
            // Sampling allows half a cell of distance from the bare ground before a customer
            // counts as off it.
            if (customer.CustomerInfo.HadError || !bareGround.Sample(position, NavMesh.CellSize / 2, out _))
            {
                Assert.Fail($"A customer is stuck or off the ground at {position}: {customer.StateMachine.CurrentState}");
            }
        }
    }

    private static Footprint[] Footprints<T>() where T : NavShape => [.. Scenes.FindAll<T>().Select(shape => shape.Footprint)];
}
