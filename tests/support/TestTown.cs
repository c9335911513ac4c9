namespace quorvel.tests;

/// <summary>The real game in its first town. Any error that it logs fails the test.</summary>
public sealed class TestTown : IDisposable
{
    public TestTown()
    {
        Session.WaitForScene("town");
        Session.Frames(5);
    }

    public static ICasinoContext World => CasinoWorldManager.Instance.World;
    public static ParkingContext Parking => World.Parking!;
    public static CustomerContext Customers => CustomerContext.Instance!;

    public PlaySession Session { get; } = new();

    /// <summary>Stops all arrivals and waits until the last customer and the last car have gone.</summary>
    public TestTown Emptied()
    {
        Parking.SetSpawning(false);
        for (var second = 0; second < 900 && Customers.CustomerCount + Parking.CarManager.ActiveCars.Count > 0; second++)
        {
            Session.Wait(1);
        }

        Assert.Empty(Customers.Customers.Select(customer => $"{customer.StateMachine.CurrentState}"));
        Assert.Empty(Parking.CarManager.ActiveCars);
        return this;
    }

    public void WaitUntil(Func<bool> condition) => Session.WaitUntil(condition, "the test's condition");

    public void Dispose() => Session.Dispose();
}
