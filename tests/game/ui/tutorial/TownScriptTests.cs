/*
 * Runs single script commands and conditions in a live test town and checks their effect on cash,
 * quests, camera, customers and dates. Run hands one command to a fresh state machine and updates
 * it once, and effects that take time are waited for afterwards. The customer test pushes whole
 * tutorials to the runner instead, because its commands last until an event arrives. The helpers
 * read singletons, so the town has to exist first.
 */
namespace quorvel.tests;

/// <summary>The commands and conditions that no authored tutorial exercises.</summary>
public sealed class TownScriptTests : IDisposable
{
    private readonly TestTown town = new();

    private static CashCurrencyManager Cash => CashCurrencyManager.Instance;
    private static Vector3 CameraTarget => AreaManager.Instance!.TowerCamera.CameraCollider.Object.Position;

    public void Dispose() => town.Dispose();

    [Fact]
    public void ATopUpPaysForWhatItNames()
    {
        Cash.Reduce(Cash.Amount);
        // Starting from zero, a purchase that succeeds and leaves exactly zero shows that the
        // top-up equals the price, neither less nor more.
        Run(new EnsureEntrancePointCashCmd { EntranceNumber = 2 });
        Assert.True(new CasinoEntranceUpgradeManager(TownContext.Instance!.CasinoStats).BuyCashPoint());
        Assert.Equal(0, Cash.Amount);

        Run(new EnsureMarketingCashCmd());
        Assert.InRange(Cash.Amount, 1, 1e6);
    }

    [Fact]
    public void AnUnknownHallIsLoggedAndNeutral()
    {
        town.Session.Log.Announce("attic");
        var before = Cash.Amount;
        var quest = new PlayAreaQuest
        {
            QuestId = "attic",
            QuestHeader = new("quest.seats.title"),
            QuestText = new("quest.seats"),
            UpgradeType = TownPlayArea.UpgradeType.Seat,
            AreaId = "attic",
            TargetLevel = 2,
        };

        // Fifty levels of a known hall would need a top-up, so unchanged cash shows that the
        // unknown id adds nothing.
        Run(new EnsureAreaCashCmd { AreaId = "attic", StartLevel = 1, EndLevel = 50 });

        Assert.Equal((before, false), (Cash.Amount, quest.CanReachGoal()));
        // Min keeps the earlier of two equal items. The quest is appended last, so it has to sort
        // strictly before any other play area quest to be returned.
        Assert.Same(quest, Lifecycle.Config.QuestList.List.OfType<PlayAreaQuest>().Append(quest)
            .Min(new QuestComparer(Lifecycle.Config)));
    }

    [Fact]
    public void TheCameraGoesToEveryKindOfArea()
    {
        // The wait lets the camera arrive, and height is dropped so that distances are measured on
        // the ground.
        Vector3 Visit(MoveCameraToAreaCmd.Target target)
        {
            Run(new MoveCameraToAreaCmd { TargetType = target, PlayAreaId = "area01" });
            town.Session.Wait(3);
            return CameraTarget.WithY(0);
        }

        var sign = TestTown.Parking.ParkingLot.ParkingSign.Position.WithY(0);
        var hall = TestTown.World.PlayAreaFloors[0].Object.Position.WithY(0);

        Assert.InRange(Vector3.Distance(sign, Visit(MoveCameraToAreaCmd.Target.Parking)), 0, 2);
        Assert.InRange(Vector3.Distance(hall, Visit(MoveCameraToAreaCmd.Target.PlayArea)), 0, 12);
        // For these two targets no position is compared; the command just has to run without
        // throwing.
        Visit(MoveCameraToAreaCmd.Target.Entrance);
        Visit(MoveCameraToAreaCmd.Target.Roof);
    }

    [Fact]
    public void AScriptWaitsForTheFollowedCustomerToPayAndThenToPlay()
    {
        town.Emptied();
        var runner = TutorialContext.Instance!;
        runner.PushTutorial(Assets.Parse<TutorialConfig>(
            "{ id: pay, commands: [spawnAndFollowCustomer: follow, waitForTutorialEvent: [entranceSucess]] }"));
        // The first script ends at the payment, so HasPlayed must still be false here. The event
        // name has to be spelled as in the string.
        town.WaitUntil(() => !runner.TutorialIsActive);
        Assert.Equal((true, false), (TutorialCustomer.HasPaid, TutorialCustomer.HasPlayed));

        // This script spawns nobody and relies on the customer followed by the first one, so the
        // two cannot be swapped.
        runner.PushTutorial(Assets.Parse<TutorialConfig>("{ id: play, commands: [waitForTutorialEvent: [customerDone]] }"));
        town.WaitUntil(() => !runner.TutorialIsActive);
        Assert.True(TutorialCustomer.HasPlayed);
    }

    /// <summary>
    /// The date is 15 March at noon. The first row starts and ends on that day and still holds, so
    /// the last day counts in full. February 20 to April 1 shows that days are not compared apart
    /// from their months, and March 1 to January 5 does not run on into the next year.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 3, 15, true)]
    [InlineData(2, 20, 4, 1, true)]
    [InlineData(3, 16, 4, 1, false)]
    [InlineData(1, 1, 3, 14, false)]
    [InlineData(3, 1, 1, 5, false)]
    public void AWindowOfDatesIncludesBothEndsAndNeverWraps(int fromMonth, int fromDay, int toMonth, int toDay, bool holds)
    {
        var clock = town.Session.Clock;
        // Taking March of the following year keeps the advance positive whatever the current date
        // is.
        clock.Advance(new DateTime(Clock.Now.Year + 1, 3, 15, 12, 0, 0) - Clock.Now);
        var window = new BetweenDate { FromMonth = fromMonth, FromDay = fromDay, ToMonth = toMonth, ToDay = toDay };

        Assert.Equal(holds, window.Evaluate());
        // The start date and the time left must lead to the same answer as Evaluate.
        Assert.Equal(holds, window.GetStartDate() <= Clock.Now && window.GetTimeLeft(Clock.Now) > TimeSpan.Zero);
    }

    private static void Run(ICommand command) => new StateMachine([command]).Update();
}
