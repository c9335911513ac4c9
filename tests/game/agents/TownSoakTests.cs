using Xunit.Abstractions;

namespace quorvel.tests;

/// <summary>Half an hour in a town. The straight-line fall-back hides broken navigation from the eye, but not from this.</summary>
public sealed class TownSoakTests(ITestOutputHelper output) : IDisposable
{
    private const int WarmUpMinutes = 6;
    private const int HalfMinutes = 15;

    // Obstacles are grown by the walkers' radius, so only someone farther off the mesh than that is inside one.
    private const float BrushingDistance = 0.5f;

    private readonly TestTown town = new();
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
            GrownTown.BuildLateGame(halls: Lifecycle.Config.FloorList.Count - 1);
        }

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

        Assert.Empty(TestTown.Customers.ErrorCounts);
        Assert.Equal(0, TestTown.Parking.ParkedCarsCount);
        Assert.All(TestTown.World.PlayAreaFloors, floor => Assert.Equal(0, floor.PlayArea.WaitingArea!.State!.CountWithIntend));
        Assert.InRange(earned / promised, 0.75, 1.25);
    }

    private void Watch(int minutes)
    {
        const int LooksPerMinute = 600;
        var cashBefore = CashCurrencyManager.Instance.Amount;
        var expected = 0.0;
        for (var look = 0; look < minutes * LooksPerMinute; look++)
        {
            town.Session.Wait(60.0 / LooksPerMinute);
            expected += TownContext.Instance!.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default) / LooksPerMinute;
            foreach (var customer in TestTown.Customers.Customers)
            {
                if (!Navigation.Sample(customer.Object.Position, BrushingDistance, out _))
                {
                    Assert.Fail($"A customer is off the ground at {customer.Object.Position}: {customer.StateMachine.CurrentState}");
                }
            }
        }

        var income = CashCurrencyManager.Instance.Amount - cashBefore;
        output.WriteLine($"{TestTown.Customers.CustomerCount} customers, {income / expected:P0} of the promised income");
        earned += income;
        promised += expected;
    }
}
