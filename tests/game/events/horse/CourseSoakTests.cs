/*
 * Runs the race course for half an hour and compares the cash earned with the income the
 * statistics promise. The test first grows the course if asked, lets it settle, then adds up the
 * promise second by second while noting the longest wait at the head of the queue. At the end it
 * stops new cars and gives the visitors time to leave, so that anyone stuck shows up as a customer
 * or car left over.
 */
using Xunit.Abstractions;

namespace quorvel.tests;

/// <summary>Half an hour at the races, on a new course, on one whose stand is far too small, and on a finished one.</summary>
public sealed class CourseSoakTests(ITestOutputHelper output) : CourseVisit
{
    private const int Seconds = 30 * 60;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(true, 6)]
    public void EveryoneWatchesARacePaysWhatTheStatisticsPromiseAndGoesHome(bool lateGame, int blocks)
    {
        if (lateGame)
        {
            GrownCourse.BuildLateGame();
            Record.SetLevel(BuildingType.GrandStand_Seat, blocks);
            Record.SetLevel(BuildingType.GrandStand_Jackpot, 1);
            Record.SetLevel(BuildingType.Stable_Upgrade, 1);
            Record.SetLevel(BuildingType.Stable_Speed, blocks);
            Record.SetLevel(BuildingType.Stable_Cooldown, blocks);
            // Entering the event state comes after the levels are set, so that the course starts
            // with them.
            Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.HorseEvent);
        }

        // The first minute is left out of the measurement, which starts from the cash held after
        // it.
        Session.Wait(60);
        var (before, promised, longestWait) = (Cash.Amount, 0.0, 0f);
        for (var second = 0; second < Seconds; second++)
        {
            Session.Wait(1);
            // The rate is per minute and is read anew every second, so a sixtieth is added each
            // time.
            promised += HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse) / 60;
            // An empty queue has no head and counts as a wait of 0.
            var head = HorseEvent.World.GrandStand.NextWaitingQueue.State!.CustomerInQueue.FirstOrDefault();
            longestWait = Math.Max(longestWait, head?.CustomerInfo.StateTime ?? 0);
        }

        var share = (Cash.Amount - before) / promised;
        output.WriteLine($"{TestTown.Customers.CustomerCount} customers, {share:P0} of the promise, waits up to {longestWait:F0} s");
        Assert.InRange(share, 0.75, 1.25);

        TestTown.Parking.SetSpawning(false);
        // Up to 30 rounds of 45 seconds, or 22.5 minutes, are allowed; the loop ends early once
        // the course is empty.
        for (var race = 0; race < 30 && TestTown.Customers.CustomerCount > 0; race++)
        {
            Session.Wait(45);
        }

        Assert.False(Session.Log.ReadUpTo("customer_no_state_change"));
        Assert.Equal((0, 0), (TestTown.Customers.CustomerCount, TestTown.Parking.ParkedCarsCount));
    }
}
