/*
 * Checks the seating rules on bare state objects: seat order, play timers, the spread of seats
 * over tables and movement along a path. The timer tests share one group, one timer state and the
 * list of finished batches, which the constructor fills through OnTimerDone. SeatAndStep seats a
 * customer and then advances one second, so each call also moves time for those seated before.
 */
namespace quorvel.tests;

public sealed class SeatingTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly SeatGroupState group = new() { MaxSeats = 3 };
    private readonly SeatGroupTimerState timers = new();
    private readonly List<List<CustomerInstance>> finished = [];

    public SeatingTests()
    {
        timers.SetDuration(2);
        timers.OnTimerDone += (_, customers) => finished.Add(customers);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seats_go_round_beginning_with_the_second() =>
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ => group.GetNextSeatIndex()));

    [Fact]
    public void A_latecomer_finishes_with_the_group_once_its_time_is_exceeded()
    {
        var first = SeatAndStep();
        var second = SeatAndStep();
        // Two seconds have passed, equal to the duration, and nothing is finished: the time has to
        // be exceeded. The next second ends the game for both, although the second customer has
        // sat for just two.
        Assert.Empty(finished);

        timers.UpdateTimer(1);

        Assert.Equal([[first, second]], finished);
        // Finishing removes the timer and frees all three seats.
        Assert.Equal((false, 3), (timers.HasTimer(group), group.AvailableSpace));
    }

    [Fact]
    public void Customers_timed_alone_finish_apart_and_keep_the_duration_they_began_with()
    {
        timers.SetTimerForEachCustomer(true);
        var slow = SeatAndStep();
        // The new duration applies to customers seated from now on. The quick one is done after 1
        // second, over 0.5, while the slow one still needs more than 2.
        timers.SetDuration(0.5f);
        var quick = SeatAndStep();
        Assert.Equal([[quick]], finished);

        timers.UpdateTimer(1);

        Assert.Equal([[quick], [slow]], finished);
    }

    /// <summary>
    /// Seven seats need two tables of four. A third is added in the second row, where shares of 3,
    /// 2, 2 still meet the minimum of 2; a minimum of 3 or a lack of slots prevents it. Nine seats
    /// stay at three tables although slots and minimum would allow a fourth.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3, new[] { 4, 3 })]
    [InlineData(7, 3, 2, new[] { 3, 2, 2 })]
    [InlineData(7, 2, 2, new[] { 4, 3 })]
    [InlineData(9, 6, 1, new[] { 3, 3, 3 })]
    public void Seats_are_spread_evenly_over_tables_of_four(int seats, int slots, int minimumPlayers, int[] shares)
    {
        var groups = SeatPlan.WithExtraGroup(SeatPlan.GroupsFor(seats, 4), seats, slots, minimumPlayers);

        Assert.Equal(shares, Enumerable.Range(0, groups).Select(index => SeatPlan.Share(index, groups, seats)));
    }

    [Theory]
    [InlineData(5, new[] { 5, 5, 5, 4, 4, 3, 3, 3, 2, 1 })]
    [InlineData(2, new[] { 2, 1 })]
    [InlineData(3, new[] { 3 })]
    public void Later_tables_keep_older_furniture(int newest, int[] variations) =>
        Assert.Equal(variations, variations.Select((_, index) => SeatPlan.Variation(index, newest, variations.Length)));

    [Theory]
    [InlineData(0, 0, 0, -1, 0, 2)]
    [InlineData(5, 4, 1, 0, -1, 3)]
    [InlineData(9, 4, 3, 0, 1, 3)]
    public void A_path_points_backwards_until_its_end(float distance, float x, float z, float towardsX, float towardsZ, int end)
    {
        var root = new SceneObject("path");
        // The doubled first point checks that a segment of no length is skipped: at distance 0 the
        // end index is already 2 and the direction is still defined. The path is 4 + 3 = 7 long,
        // so distance 5 lies 1 into the last segment, and 9 stops at the last point, where the
        // direction turns to face forwards.
        Vector3[] points = [default, default, new(4, 0, 0), new(4, 0, 3)];
        TransformList path = [.. points.Select(point => root.Child("point", point))];

        var position = path.LerpDistanceDirectionIndex(distance, out var direction, out var index);

        Assert.Equal((new Vector3(x, 0, z), new Vector3(towardsX, 0, towardsZ), end), (position, direction, index));
    }

    private CustomerInstance SeatAndStep()
    {
        var customer = AgentTemplates.Customer.Instantiate();
        // The customer joins the group before the timer is requested, and the second is added last
        // so that it counts for the newcomer too.
        group.CustomerArrivedAtSeat(customer);
        timers.GetTimerForCustomer(group, customer);
        timers.UpdateTimer(1);
        return customer;
    }
}
