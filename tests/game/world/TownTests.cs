namespace quorvel.tests;

public sealed class TownTests : IDisposable
{
    private readonly TestTown town = new();

    private static double Cash => CashCurrencyManager.Instance.Amount;
    private static CasinoStats Stats => TownContext.Instance!.CasinoStats;
    private static PlayArea Slots => TestTown.World.PlayAreaFloors[0].PlayArea;

    public void Dispose() => town.Dispose();

    [Fact]
    public void The_casino_opens_with_a_customer_for_every_cash_point_and_seat()
    {
        var seats = Slots.SeatGroupList.Sum(group => group.State!.MaxSeats);
        var drivers = TestTown.Customers.Customers.Where(customer => customer.CustomerInfo.HasEnteredWithCar);

        Assert.Equal([0, .. Enumerable.Repeat(1, seats)], drivers.Select(driver => driver.FloorNumber));
        Assert.Equal(1 + seats, TestTown.Parking.ParkedCarsCount);
    }

    [Fact]
    public void A_rebuild_keeps_floors_and_players_and_pays_every_cycle_once()
    {
        TestTown.Parking.SetSpawning(false);
        var (visits, credits) = (new List<string>(), new List<double>());
        var before = Cash;
        GlobalEventBus.Instance.AddListener<CustomerVisitedMessage>(visit => visits.Add(visit.AreaId));
        CashCurrencyManager.Instance.CashChanged += () =>
        {
            credits.Add(Math.Round(Cash - before, 6));
            before = Cash;
        };
        var (floor, customers) = (TestTown.World.PlayAreaFloors[0], TestTown.Customers.CustomerCount);
        var outside = TestTown.Customers.Customers.Count(customer => customer.FloorNumber == 0);
        PlayerTown.Record.GetPlayArea("area01").SetLevel(10);

        while (TestTown.Customers.CustomerCount > 0 && Time.Elapsed < 180)
        {
            TestTown.World.Initialize();
            town.Session.Wait(0.7);
        }

        Assert.Same(floor, Assert.Single(TestTown.World.PlayAreaFloors));
        Assert.Equal(outside, visits.Count(area => area == "entrance"));
        Assert.Equal(customers, visits.Count(area => area == "area01"));
        var stake = Math.Round(Slots.Config.Balancing.GetAreaIncomePerCustomer(10), 6);
        Assert.Equal(customers, credits.Count(credit => credit == stake));
    }

    [Fact]
    public void A_replaced_hall_hands_its_players_over_and_does_not_pay_beside_its_successor()
    {
        var visits = 0;
        GlobalEventBus.Instance.AddListener<CustomerVisitedMessage>(_ => visits++);
        town.WaitUntil(() => Slots.SeatGroupList[0].State!.OccupiedSeats == 3);
        var (old, visuals) = (TestTown.World.PlayAreaFloors[0], Slots.Config.VisualList);
        visuals[0] = new PlayAreaConfigVisual
        {
            BaseFloor = Lifecycle.Config.FloorList[1].GetVisual(0).BaseFloor,
            FloorLayouts = visuals[0].FloorLayouts,
        };

        TestTown.World.Initialize();
        visits = 0;
        CasinoStateStore.Instance.GetPlayAreaSeatingTimerStates("area01").UpdateTimer(1000);

        Assert.NotSame(old, TestTown.World.PlayAreaFloors[0]);
        Assert.Equal(3, visits);
    }

    [Fact]
    public void An_unlocked_hall_replaces_its_fence_and_becomes_walkable()
    {
        var fence = Scenes.FindAll<AreaBlocker>().Single(blocker => blocker.AreaId == "area02");
        Assert.Null(TestTown.World.GetPlayAreaFloor("area02"));

        // As an upgrade screen does it, without asking for a new navigation mesh.
        PlayerTown.Record.GetPlayArea("area02").SetLevel(1);
        TestTown.World.Initialize();
        town.Session.Frames(5);

        var hall = TestTown.World.GetPlayAreaFloor("area02")!;
        Assert.Same(hall, TestTown.World.GetFloor(2));
        Assert.False(fence.Object.ActiveSelf);
        Assert.True(Navigation.FindPath(Vector3.Zero, hall.PlayArea.SeatGroupList[0].Seats[0].Object.Position, new NavPath()));
    }

    [Fact]
    public void Statistics_stop_at_the_citys_levels_and_at_the_narrowest_point()
    {
        var (balancing, record) = (Slots.Config.Balancing, PlayerTown.Record.GetPlayArea("area01"));
        record.SetLevel(9999);
        record.SetSeatLevel(9999);
        PlayerTown.Record.Parking.SetSizeLevel(20);
        var query = new BoostManager.Config();
        var area = Stats.GetPlayAreaStats("area01", query);
        var perCustomer = balancing.GetAreaIncomePerCustomer(balancing.GetMaxUpgradeLevel(0));
        var seated = 60 / balancing.Duration * balancing.GetSeatsCount(balancing.GetMaxSeatLevel(0));

        Assert.Equal(Stats.Entrance.GetCapacity(), Stats.GetCasinoCapacity(query));
        Assert.Equal(2 * perCustomer, Stats.GetPlayAreaIncomePerMinute(2, query), 3);
        Assert.Equal(seated * perCustomer, area.GetIncomePerMinute(1000), 3);
        Assert.Null(query.Area);
        Assert.Throws<InvalidOperationException>(() => Stats.GetPlayAreaStats("nowhere", query));
    }

    [Theory]
    [InlineData(59, 0, 0)]
    [InlineData(60, 0, 1)]
    [InlineData(5 * 3600, 0, 120)]
    [InlineData(5 * 3600, 30, 150)]
    public void An_absence_pays_its_capped_minutes_and_double_while_a_boost_lasted(int seconds, int boosted, double minutes)
    {
        var (balancing, leaveTime) = (Lifecycle.GlobalBalancing, PlayerTown.Record.LeaveTime);
        var offline = new BoostManager.Config { Offline = true };
        var perMinute = Stats.GetCasinoIncomePerMinute(offline) * balancing.OfflineEarningFactor;
        TransactionDBManager.Instance.ApplyTransaction(
            new AddGlobalBoostTransaction(GlobalBoostType.Boost_x2_Ad, leaveTime, leaveTime.AddMinutes(boosted), true));
        town.Session.Clock.Advance(leaveTime.AddSeconds(seconds) - Clock.UtcNow);

        var reward = OfflineReward.Calculate(Stats);

        Assert.Equal(minutes, (reward?.Income ?? 0) / perMinute, 1);
        Assert.Equal(seconds, reward?.Duration.TotalSeconds ?? seconds);
    }

    [Fact]
    public void An_offline_reward_is_paid_once_and_survives_a_crash()
    {
        var before = Cash;
        town.Session.Away(TimeSpan.FromHours(1));
        town.WaitUntil(() => Scenes.Current == "town" && GameState.Shows("idleReward"));
        town.Session.Click("idleReward.collect");
        town.Session.Wait(1.5);
        var paid = Cash;

        town.Session.Kill();
        town.Session.WaitForScene("town");

        Assert.True(paid > before + 100);
        Assert.InRange(Cash, paid - 10, paid + 10);
    }

    [Fact]
    public void A_stacked_world_shows_its_floors_up_to_the_viewed_one()
    {
        PlayerTown.Record.GetPlayArea("area02").SetLevel(1);
        var tower = new SceneObject("tower").Add(new FloorContext());
        var areas = AreaManager.Instance!;
        tower.Initialize();

        areas.SetShowAllAreas(false);
        areas.UpdateFloorSelection();

        Assert.Equal((4, 0), (areas.FloorCount, areas.CurrentFloor));
        Assert.Equal([0, 1, 2, 3], tower.GetFloors().Select(floor => floor?.FloorNumber));
        Assert.Equal(
            [Layers.Visible, Layers.Invisible],
            new[] { 0, 1 }.Select(floor => tower.GetFloor(floor)!.Object.GetInChildren<Renderer>()!.Object.Layer));
        Assert.False(tower.GetFloor(1)!.ClickableList[0].Object.ActiveSelf);
    }

    [Fact]
    public void A_stored_city_beyond_the_list_gives_the_last_one()
    {
        TransactionDBManager.Instance.ApplyTransaction(new SetAscensionLevelTransaction(40));

        town.Session.Restart();
        town.Session.WaitForScene("town");
        town.Session.Wait(20);

        Assert.Same(Lifecycle.Config.CityList[^1], Lifecycle.Config.CurrentCity);
    }
}
