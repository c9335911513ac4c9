/*
 * Runs customers through a simulated town and checks where they go, how they leave and what is
 * reported when something goes wrong. Most tests spawn a customer and call Emptied, which runs the
 * town until the visitors have left, then inspect the customer and the shared state. The
 * navigation and watchdog tests instead put a state or task straight into the customer's state
 * machine and let time pass.
 */
using static quorvel.game.CustomerMovementController;
using static quorvel.tests.TestTown;

namespace quorvel.tests;

public sealed class CustomerTests : IDisposable
{
    private readonly TestTown town = new TestTown().Emptied();

    public void Dispose() => town.Dispose();

    [Fact]
    public void ACustomerPaysThenPlaysEveryHallOnceEmptiestFirstAndLeavesHappy()
    {
        GrownTown.AddHall();
        GrownTown.AddHall();
        town.Session.Frames(5);
        // The first hall gets room for one and the others for three. Hence area02 and area03 are
        // visited before area01, though area01 comes first in the list.
        foreach (var (floor, room) in World.PlayAreaFloors.Zip([1, 3, 3]))
        {
            floor.PlayArea.WaitingArea!.State!.SetMaxLength(room);
        }

        var visits = new List<string>();
        GlobalEventBus.Instance.AddListener<CustomerVisitedMessage>(message => visits.Add(message.AreaId));
        var customer = Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero);
        town.Emptied();

        Assert.Equal(["entrance", "area02", "area03", "area01"], visits);
        Assert.False(customer.Figure.IsUnhappy);
        Assert.InRange(Vector3.Distance(customer.Object.Position, Parking.ParkingLot.LeavePoint.Position), 0, 0.6f);
    }

    [Theory]
    [InlineData("entrance", 4)]
    [InlineData("area01", 2)]
    public void AQueueThatStaysFullSendsTheCustomerHomeUnhappy(string place, int failures)
    {
        var store = CasinoStateStore.Instance;
        var queue = place == "entrance" ? store.GetEntranceWaitingAreaState(0) : store.GetPlayAreaWaitingAreaState(place);
        // With no room at all each attempt to queue fails. The customer gives up after four tries
        // at the entrance, but after two at a hall.
        queue.SetMaxLength(0);

        var customer = Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero);
        town.Emptied();

        Assert.Equal(failures, customer.CustomerInfo.GetVisitInfo(place).FailCount);
        // Failed attempts must not leave an intended place behind, or the queue would go on
        // counting someone who has gone home.
        Assert.Equal(0, queue.CountWithIntend);
        Assert.True(customer.Figure.IsUnhappy);
        // The next spawn reuses the same instance, so the unhappy mood of the last visit has to be
        // reset.
        Assert.Same(customer, Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero));
        Assert.False(customer.Figure.IsUnhappy);
    }

    [Fact]
    public void ACustomerWithASpaceButNoCarLeavesOnFoot()
    {
        var spaces = Parking.AvailableParkingSpaces;
        // The customer holds space 0, but no car was ever parked there. Leaving must not wait for
        // one, and the number of free spaces must end where it began.
        Customers.SpawnCustomer(new CustomerInfo(parkingIndex: 0), Vector3.Zero);
        town.Emptied();
        Parking.ClearParkingSpace(0);

        Assert.Equal(spaces, Parking.AvailableParkingSpaces);
    }

    [Theory]
    [InlineData(0, 40, "customer_no_path_found_v2")]
    [InlineData(0, 30, "customer_no_path_found_v2")]
    [InlineData(30, 0, "customer_not_on_navmesh")]
    public void FailedNavigationIsCountedOnceAndEndsInAStraightWalk(float fromZ, float toZ, string error)
    {
        // A patch of ground at z = 40 with a gap before it. A goal on it, or in the gap at 30, has
        // no path from the town; starting in the gap means standing off the mesh.
        new SceneObject("island") { Position = new(0, 0, 40) }.Add(new NavGround { Size = new(4, 4) });
        // The mesh is rebuilt at once, because the walks below start without waiting for a later
        // update.
        TownContext.Instance!.NavMeshGenerator.ForceGenerateNow();
        var customer = Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            town.Session.Log.Announce(error);
            customer.NavMeshAgent.Warp(new(0, 0, fromZ));
            WalkTo(customer, new(0, 0, toZ));
        }

        Assert.True(customer.CustomerInfo.HadError);
        // Two failed walks by the same customer leave a single marked position, and WalkTo has
        // already checked that both ended at the goal.
        Assert.Single(CustomerErrorDisplay.Instance.Positions);
    }

    [Fact]
    public void AGoalThatIsBuiltOverInMidWalkIsStillReachedWithoutAnError()
    {
        var goal = new Vector3(0, 0, 12);
        var customer = Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero);
        // The obstacle is centred on the goal with radius 1.5, while WalkTo demands arrival within
        // 0.5, so the customer has to finish inside the blocked area.
        new SceneObject("table") { Position = goal }.Add(new NavObstacle { Radius = 1.5f });
        TownContext.Instance!.SetNavMeshDirty();

        WalkTo(customer, goal);

        Assert.False(customer.CustomerInfo.HadError);
    }

    [Fact]
    public void TheWatchdogReportsOnceAfterTwoMinutesInOneState()
    {
        var customer = Customers.SpawnCustomer(new CustomerInfo(), Vector3.Zero);
        // Each switch restarts the clock: 119 seconds twice stays silent although the sum is 238.
        // The first 121 is reported, and the second is not, as a customer is reported only once.
        foreach (var (seconds, isReported) in new[] { (119, false), (119, false), (121, true), (121, false) })
        {
            customer.StateMachine.SwitchState(new CustomerPlayState(Vector3.Zero, Quaternion.Identity, isSeated: true));
            town.Session.Wait(seconds);
            Assert.Equal(isReported, town.Session.Log.ReadUpTo("customer_no_state_change_120s"));
        }

        Assert.Equal(Stance.Sit, customer.Figure.Stance);
    }

    /// <summary>
    /// Replaces whatever the customer was doing with a single walk. The 0.5 is both the task's
    /// stopping distance and the limit checked afterwards, so the two must change together.
    /// </summary>
    private void WalkTo(CustomerInstance customer, Vector3 goal)
    {
        var walk = new CustomerMoveTask(goal, MovementType.NavMesh, 0.5f);
        customer.StateMachine.SwitchState(walk);
        town.WaitUntil(walk.SuccessCondition);
        Assert.InRange(Vector3.Distance(goal, customer.Object.Position), 0, 0.5f);
    }
}
