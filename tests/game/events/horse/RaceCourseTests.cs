/*
 * Covers the economy of the race course: payouts during a race, where visitors wait, offline
 * income, saving, purchases and boosts. Most tests set levels or cash on the shared record, let
 * the world run and compare the record with the live managers. WaitForPhase waits for a state of
 * the grandstand and BoostFor grants the cash boost from the current time. Levels have to be set
 * before the world is initialized or entered, or the stand is not built with them.
 */
namespace quorvel.tests;

/// <summary>What the race course pays, sells and saves.</summary>
public sealed class RaceCourseTests : CourseVisit
{
    private static HorseEventGrandStand Stand => HorseEvent.World.GrandStand;

    private static TransactionDBManager Db => TransactionDBManager.Instance;

    [Fact]
    public void BlocksPayInTurnWithoutTheCashBoostAndThePrizeWithIt()
    {
        Record.SetLevel(BuildingType.GrandStand_Seat, 2);
        HorseEvent.World.Initialize();
        BoostFor(TimeSpan.FromHours(1));
        WaitForPhase<GrandStandRunningState>();
        var (start, duration) = (Time.Elapsed, HorseEvent.Stats.Stable.GetDuration());
        // The seats are counted as the race starts, because they are empty again once the stand is
        // filling.
        var seated = Stand.ActiveGrandStands.Select(block => block.OccupiedSpace).ToList();
        List<(double Time, double Cash)> payouts = [];
        var before = Cash.Amount;
        Cash.CashChanged += () =>
        {
            // The event carries no amount, so each payment is the difference from the balance at
            // the previous change.
            payouts.Add((Time.Elapsed - start, Math.Round(Cash.Amount - before)));
            before = Cash.Amount;
        };

        WaitForPhase<GrandStandFillState>();

        // The small change is the entrance's and the parking's.
        payouts.RemoveAll(payout => payout.Cash < 1_000);
        // Times are rounded to half seconds. With two blocks and a race of 31 seconds, the blocks
        // would pay at 15 and 30 and the prize would follow at 31.
        Assert.Equal([(duration - 1) / 2, duration - 1, duration], payouts.Select(payout => Math.Round(payout.Time * 2) / 2));
        // Every seated visitor pays 1,000 although the boost is running, while the prize of 3,000
        // is doubled.
        Assert.Equal([seated[0] * 1_000, seated[1] * 1_000, 2 * 3_000], payouts.Select(payout => payout.Cash));
        Assert.Equal(0, Stand.GetOcupiedSpace());
    }

    [Fact]
    public void NewcomersJoinTheFirstEmptiestAreaAndSeatsGoToTheLastFullest()
    {
        // Prewarming has spread nine customers evenly.
        WaitingBase[] areas = [Stand.WaitingQueueA, Stand.WaitingQueueB, Stand.WaitingSlots];
        Assert.Equal([3, 3, 3], areas.Select(area => area.State!.Count));
        // All three areas hold three, so the ties decide: newcomers take the first of the equals,
        // and seats go to the last of them.
        Assert.Same(Stand.WaitingQueueA, Stand.EmptiesWaitingQueue);
        Assert.Same(Stand.WaitingSlots, Stand.FullestWaitingQueue);
    }

    [Fact]
    public void ThoseWhoFindNoRoomAtTheStandWaitApartAndAwayFromTheCashPoints()
    {
        GrownCourse.BuildLateGame();
        // One block is far too small for the late-game crowd, which forces many visitors to wait
        // elsewhere.
        Record.SetLevel(BuildingType.GrandStand_Seat, 1);
        Session.EnterRaceCourse();
        Session.Wait(240);

        // Visitors who have paid at the entrance, are idle and stand upright are the ones without
        // room; others may be walking, seated or in a queue.
        var waiting = Scenes.FindAll<CustomerInstance>()
            .Where(customer => customer.Object.ActiveSelf && customer.CustomerInfo.GetEntranceVisitInfo().PlayedCount > 0)
            .Where(customer => customer.StateMachine.CurrentState is CustomerIdleTask && customer.Figure.Stance == Stance.Stand)
            .Select(customer => customer.Object.Position).ToList();

        Assert.InRange(waiting.Count, 30, StandPlan.StandingRoom.Count);
        // Each place finds itself in the search, so a single match means nobody else stands closer
        // than 1.
        Assert.All(waiting, place => Assert.Single(waiting, other => Vector3.Distance(place, other) < 1));
        Assert.All(waiting, place => Assert.True(CourseMap.Promenade.Grown(1).Contains(place)));
    }

    [Fact]
    public void EachHorseComesUpToTheFinishLineOnceALap()
    {
        var track = HorseEvent.World.RaceTrack;
        List<Horse> passed = [];
        // The track reports a horse through the callback, and the list keeps repeats so they can
        // be counted per horse.
        track.StartRace(passed.Add);

        Session.Wait(10);

        Assert.All(track.Horses, horse => Assert.Equal(2, passed.Count(other => other == horse)));
    }

    /// <summary>
    /// The last number is the income in minutes without a boost. Away for 90 minutes with 30
    /// boosted gives 2 x 30 + 60 = 120. Ten hours are capped at 120 minutes, and a boost over all
    /// of them makes 240.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(30, 90, 120)]
    [InlineData(0, 600, 120)]
    [InlineData(600, 600, 240)]
    public void AnAbsenceEarnsUpToItsCapAndABoostOnlyForAsLongAsItRan(int boostMinutes, int awayMinutes, double plainMinutes)
    {
        Assert.Null(HorseOfflineSimulator.Calculate());
        var perMinute = HorseEvent.Stats.GetIncomePerMinute(new BoostManager.Config { Offline = true });
        BoostFor(TimeSpan.FromMinutes(boostMinutes));
        // Boost and save come before the clock jumps, so both belong to the time before the
        // absence.
        HorseEventAutoSaveManager.ForceSave();
        Session.Clock.Advance(TimeSpan.FromMinutes(awayMinutes));

        var income = HorseOfflineSimulator.Calculate()!.Income;

        // Dividing by the plain rate and the offline factor turns the income back into minutes.
        Assert.Equal(plainMinutes, income / perMinute / Lifecycle.GlobalBalancing.OfflineEarningFactor, tolerance: 0.1);
    }

    [Fact]
    public void LeavingAndClosingSaveTheCashButAnUnclaimedRewardWaits()
    {
        Cash.Add(1e6);
        var townCash = Db.Inventory.Currencies.Cash;
        Session.Click("hud.home");
        Session.WaitForScene("town");
        Assert.InRange(Record.Cash, 1e6, 1.1e6);
        // The cash of the course goes into its own record and must leave the town's balance alone.
        Assert.Equal(townCash, Db.Inventory.Currencies.Cash);

        Session.Away(TimeSpan.FromHours(1));
        Session.EnterRaceCourse();
        var (left, reward) = (Record.LeaveTime, HorseOfflineSimulator.Calculate()!.Income);
        Session.Wait(30);
        Session.Restart();
        Session.EnterRaceCourse();
        // While the reward is unclaimed, neither 30 seconds of play nor a restart may move the
        // leave time, or the absence it is paid for would shrink.
        Assert.Equal(left, Record.LeaveTime);

        Session.Click("idleReward.collect");
        Session.Wait(3);
        Cash.Add(1e9);
        Session.Restart();
        Session.WaitForScene("town");
        // After the claim, saving works again. With the two added sums taken off, the reward
        // remains, plus at most a fifth for what the course earned.
        Assert.InRange(Record.Cash - 1e9 - 1e6, reward, reward * 1.2);
    }

    [Fact]
    public void TheCourseHasItsOwnParkingAndEntrance()
    {
        PlayerTown.Record.Parking.SetPremiumUpgrade(TownParking.PremiumUpgradeType.Fee, 3);
        Gifts.Give("chips", 100);
        Cash.Add(1e6);
        var (parking, entrance) = (new HorseEventParkingUpgradeManager(), new HorseEventEntranceUpgradeManager());

        // The chain stops at the first refused purchase and fails the test, so the levels below
        // rest on all four.
        Assert.True(parking.UpgradeFee() && parking.UpgradeParking() && entrance.UpgradeCashPoint(0) && entrance.BuyCashPoint());
        entrance.Apply();

        var (town, record) = (PlayerTown.Record, Record);
        // The town keeps the fee level 3 it was given and its first size and cash point, while
        // each course value rises by one from its own start.
        Assert.Equal((3, 1, 1), (town.Parking.FeeLevel, town.Parking.SizeLevel, town.Entrance.CashPointCount));
        Assert.Equal((1, 2, 2), (record.Parking.FeeLevel, record.Parking.SizeLevel, record.Entrance.CashPointCount));
        Assert.Equal(Cash.Amount, record.Cash);
    }

    [Fact]
    public void QuickPurchasesAreBatchedAndSeatsWaitForTheirLevelAndOpenWhenTheSheetCloses()
    {
        Cash.Add(1e8);
        Session.Click("HorseEventGrandStand");
        Session.Click("stand.seats");
        Session.Click("stand.seats");
        Session.Click("stand.level");
        Session.Click("stand.level");
        // The seats are bought at once, but the two stand levels are still held back. The new
        // block therefore stays closed, and the size remains 10.
        Assert.Equal((2, 1), (HorseEvent.Level(BuildingType.GrandStand_Seat), HorseEvent.Level(BuildingType.GrandStand_Upgrade)));
        Assert.Equal(10, Stand.GetTotalSize());
        var phase = Stand.StateMachine!.CurrentState;

        Session.Click("stand.close");

        Assert.Equal((3, 20), (HorseEvent.Level(BuildingType.GrandStand_Upgrade), Stand.GetTotalSize()));
        // Closing the sheet books both levels and opens the second block, 20 seats in all. The
        // same state object shows that the running phase was not started over.
        Assert.Same(phase, Stand.StateMachine.CurrentState);
    }

    [Fact]
    public void CollectiblesBoostOnlyTheCourseAndMedalsOnlyTheTown()
    {
        var (boosts, stable) = (BoostManager.Instance, HorseEvent.Stats.Stable);
        var (duration, races) = (stable.GetDuration(), stable.GetDurationForCycle());
        Record.AddCollectibleCount(CollectableType.Entrance_Speed, 30);
        Record.AddCollectibleCount(CollectableType.Stable_Duration, 30);
        GrownTown.WinMedals();

        Assert.Equal(1.5, HorseEvent.World.Entrance.Entrance.GetBoostFactor(), precision: 6);
        Assert.Equal(1, boosts.EntranceSpeedManager.GetBoost(BoostManager.Config.Default));
        // The boost shortens a race to 1 / 1.2 of its time, but the value per cycle must stay as
        // it was.
        Assert.Equal((duration / 1.2f, races), (stable.GetDuration(), stable.GetDurationForCycle()));
        Assert.Equal(1.4, boosts.CashBoostManager.GetBoost(BoostManager.Config.Default), precision: 6);
        Assert.Equal(1, HorseEvent.CashBoost());
    }

    private void WaitForPhase<T>() => Session.WaitUntil(() => Stand.StateMachine!.CurrentState is T, typeof(T).Name);

    /// <summary>
    /// The boost runs from now, so a span of zero ends as it begins; the cases without a boost rely
    /// on that.
    /// </summary>
    private static void BoostFor(TimeSpan span) =>
        Db.ApplyTransaction(
            new AddGlobalBoostTransaction(GlobalBoostType.Boost_x2_Ad_Horse, Clock.UtcNow, Clock.UtcNow + span, withAd: true));
}
