/*
 * Pushes small YAML tutorials at the town's runner and checks how they start, end and clean up
 * after themselves. Push parses the text, hands it over and lets two frames pass, so commands that
 * finish at once are over when it returns. Tests about screens opening or text appearing wait
 * longer before they look. The mini tutorials are added to scene objects and do not go through
 * Push.
 */
namespace quorvel.tests;

public sealed class TutorialRunnerTests : IDisposable
{
    /// <summary>
    /// Sets up what the clean-up assertions look for: a hint screen, a highlighted button and an
    /// ignored back button. It cancels itself once cash is above 1e6.
    /// </summary>
    private const string Pointing = """
        id: pointing
        commands:
          - hint: tutorial.upgrade.open
          - press: { interfaceIds: [hud.halls], ignoreBackButton: true }
        cancelAble: true
        cancelConditions: { cash: { comparator: greater, cashAmount: 1e6 } }
        """;

    private readonly TestTown town = new();

    private static TutorialContext Runner => TutorialContext.Instance!;

    public void Dispose() => town.Dispose();

    [Theory]
    [InlineData("cancelled")]
    [InlineData("replaced")]
    [InlineData("left")]
    public void ADroppedTutorialLeavesNothingBehind(string how)
    {
        Push(Pointing);
        // The press command lets only hud.halls through, so this click opens nothing. The same
        // click at the end must open the quests, which proves that the block is gone.
        town.Session.Click("hud.quests");
        Assert.Equal(0, ScreenController.MenuInstance.ScreenCount);

        if (how == "cancelled")
        {
            CashCurrencyManager.Instance.Add(2e6);
        }
        else if (how == "replaced")
        {
            // The replacement just waits for a button, so any hint or highlight still present must
            // stem from the first tutorial.
            Push("{ id: next, commands: [waitForButton: hud.quests] }");
        }
        else
        {
            Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Town);
        }

        town.Session.Wait(1);
        Assert.Equal(0, ScreenController.TutorialInstance.ScreenCount);
        Assert.Empty(TutorialUIManager.Instance.HighlightedIds);
        Assert.False(BackButtonStack.Instance.IgnoreBackButtonOnScreen);
        town.Session.Click("hud.quests");
        Assert.Equal("quests", GameState.Screen);
    }

    [Fact]
    public void AHintThatIsStillWaitingToOpenIsClosedToo()
    {
        // Each hint is closed directly after it is requested. The wait that follows gives a late
        // opening the chance to show up and fail the test.
        Push("{ id: hasty, commands: [hint: tutorial.upgrade.open, closeHint, hint: tutorial.upgrade.buy, closeHint] }");
        town.Session.Wait(2);

        Assert.Equal(0, ScreenController.TutorialInstance.ScreenCount);
    }

    [Fact]
    public void TheFirstTapRevealsTheTextAndOnlyALaterOneDismissesIt()
    {
        const string Key = "tutorial.welcome.hello";
        Push($"{{ id: talk, commands: [say: {Key}] }}");
        town.Session.Click(Key);
        // A second tap straight after the first must not dismiss the text; the third one does so
        // after a second has passed.
        town.Session.Click(Key);
        Assert.True(Runner.TutorialIsActive);

        town.Session.Wait(1);
        town.Session.Click(Key);
        Assert.False(Runner.TutorialIsActive);
    }

    [Fact]
    public void OnlyTheTimeScaleOutlastsItsTutorial()
    {
        const string Waiting = "{ id: waiting, commands: [waitForButton: hud.halls] }";
        Push("{ id: fast, commands: [setTutorialSpeedBoost: 3, setMovementSpeed: 0.5, suspendPedestrianSpawn: true] }");
        // The script has no waiting command, so it is already over. Movement scale and pedestrian
        // spawning are back to normal, while the boost of 3 still applies.
        Assert.Equal((1, false), (TutorialContext.MovementScale, Runner.IsPedestrianSpawnSuspended));
        Assert.Equal(3, TestTown.World.Entrance.Entrance.GetBoostFactor());

        Push(Waiting);
        // The values were not erased: they take effect again as soon as another tutorial is
        // active, even though this one sets none of them.
        Assert.Equal((0.5f, true), (TutorialContext.MovementScale, Runner.IsPedestrianSpawnSuspended));
    }

    [Fact]
    public void TheFollowedCustomerWalksInWhenTheLotIsFull()
    {
        // The condition does the work: cars are parked until ParkCar returns null, which means
        // that the lot is full.
        while (CasinoPrewarmingUtil.ParkCar() is not null)
        {
        }

        Push("{ id: follow, commands: [spawnAndFollowCustomer: none, spawnAndFollowCustomer: follow] }");

        Assert.False(Runner.TutorialIsActive);
        Assert.False(TestTown.Customers.TutorialCustomer!.CustomerInfo.HasEnteredWithCar);
    }

    [Fact]
    public void AMiniTutorialMayRemoveItselfAndIsNoMainTutorial()
    {
        var heard = new List<string>();
        var root = Runner.Object.Child("mini");
        var script = Assets.Parse<TutorialConfig>("{ id: mini, commands: [ensureCash: 5] }");
        // This one deactivates its own object from within its finished callback, which the runner
        // has to survive. Reading CanStartTutorial on activation shows that a main tutorial cannot
        // start at that moment.
        root.Add(new MiniTutorial
        {
            Tutorial = script,
            OnTutorialActivated = () => heard.Add($"started {Runner.CanStartTutorial}"),
            OnTutorialFinished = () => root.SetActive(false),
        });
        Runner.Object.Child("other").Add(new MiniTutorial { Tutorial = script, OnTutorialFinished = () => heard.Add("other") });

        // The expected list depends on this number of frames. The second mini tutorial stays
        // active and finishes twice in that time, while the first is heard just once because it
        // switched itself off.
        town.Session.Frames(4);

        Assert.Equal(["started False", "other", "other"], heard);
    }

    [Fact]
    public void ATopUpReachesItsTargetExactlyAndNeverTakes()
    {
        var cash = CashCurrencyManager.Instance;
        cash.Reduce(cash.Amount);
        cash.Add(0.2);

        // Constructing the machine is enough to run the command, as no Update follows. The second
        // target lies below the cash held and must leave it alone.
        _ = new StateMachine([new EnsureCashCmd { CashAmount = 0.9 }]);
        _ = new StateMachine([new EnsureCashCmd { CashAmount = 0.5 }]);

        // There is no tolerance, so a rounding error from adding a difference to 0.2 would fail
        // here.
        Assert.Equal(0.9, cash.Amount);
    }

    private void Push(string yaml)
    {
        // The two frames give the runner time to start the tutorial and to work through commands
        // that do not wait.
        Runner.PushTutorial(Assets.Parse<TutorialConfig>(yaml));
        town.Session.Frames(2);
    }
}
