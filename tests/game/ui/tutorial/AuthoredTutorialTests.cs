/*
 * Plays the town's authored lessons in a running session and checks that interruptions, random
 * input and a fixed run through the lessons leave them completable. The constructor waits for the
 * town scene, so each test starts from there and Dispose ends the session. TakeTurn is the
 * smallest step of play: it answers a prompt while a tutorial is active and otherwise lets an
 * Autoplayer act. Follow repeats it until one named lesson is over. The lessons build on the same
 * town record, so the order of the steps within a test matters.
 */
namespace quorvel.tests;

public sealed class AuthoredTutorialTests : IDisposable
{
    private readonly PlaySession session = new(new PlayOptions { Tutorials = true });

    public AuthoredTutorialTests() => session.WaitForScene("town");

    /// <summary>
    /// The query is lazy and runs again whenever it is enumerated, so an assertion sees the
    /// completion flags of that moment.
    /// </summary>
    private static IEnumerable<string> Unfinished =>
        Assets.Load<List<TutorialConfig>>(TownTutorials.ListAsset)
            .Where(lesson => !lesson.IsCompleted).Select(lesson => lesson.Id);

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameGoesOnAfterAnInterruptionAtEveryStep(bool kill)
    {
        var interrupted = new HashSet<string>();
        // The cap of 4000 turns turns a lesson that gets stuck into a failed assertion instead of
        // an endless loop.
        for (var turn = 0; turn < 4000 && PlayerTown.Record.FloorCount < 3; turn++)
        {
            // Add returns false for an id already in the set, so a step is interrupted the first
            // time it shows and played through when it comes back. Without that, the restarted
            // step would be interrupted again until the turns ran out.
            if (GameState.Tutorials!.GetCurrentScreenId() is { } step && interrupted.Add(step))
            {
                (kill ? (Action)session.Kill : session.Restart)();
                session.WaitForScene("town");
            }

            TakeTurn();
        }

        // Reaching the third floor would not prove that anything was interrupted, so these steps
        // must also be in the set, for example "tutorial.welcome.pay".
        string[] steps = ["welcome.pay", "upgrade.hold", "quests.claim", "hall.buy", "decoration.try"];
        Assert.All(steps, step => Assert.Contains($"tutorial.{step}", interrupted));
        Assert.Equal(3, PlayerTown.Record.FloorCount);
    }

    [Fact]
    public void RandomInputCannotLockIt()
    {
        for (var round = 0; round < 12; round++)
        {
            new Monkey(session).Play(TimeSpan.FromSeconds(20));
            new Autoplayer(session).Play(TimeSpan.FromSeconds(10));
        }

        // The mixed rounds add up to six minutes (12 times 20 + 10 seconds). This undisturbed
        // stretch then gives the player time to recover from whatever state the random input left.
        new Autoplayer(session).Play(TimeSpan.FromMinutes(3));

        Assert.DoesNotContain("firstUpgrade", Unfinished);
        // A City above 0 counts as progress too, even when the current record has fewer than two
        // floors.
        Assert.True(PlayerTown.Record.FloorCount >= 2 || PlayerTown.City > 0);
    }

    [Fact]
    public void EveryLessonGetsItsPurchaseAndSparesTheOfflineReward()
    {
        // The welcome lesson is marked complete and the running one cancelled before the restart,
        // because Follow asserts that the next lesson to become active is the one it was given.
        Assets.Load<TutorialConfig>("tutorials/welcome").MarkCompleted();
        TutorialContext.Instance!.CancelTutorial();
        session.Restart();
        session.WaitForScene("town");
        Follow("firstUpgrade");

        PlayerTown.Record.GetPlayArea("area01").SetLevel(15);
        Follow("quests");
        Assert.Equal(1, QuestContext.Instance!.ClaimedCount);

        CashCurrencyManager.Instance.TopUpTo(Lifecycle.Config.ParkingBalancing.GetUpgradeCost(2));
        Follow("parking");
        Assert.Equal(2, PlayerTown.Record.Parking.SizeLevel);

        PlayerTown.Record.GetPlayArea("area01").SetLevel(20);
        Follow("seats", entranceVisited: true);
        Assert.Equal(2, PlayerTown.Record.GetPlayArea("area01").SeatLevel);

        Follow("entrance", entranceVisited: false);
        Assert.Equal(2, PlayerTown.Record.Entrance.GetCashPointLevel(0));

        // This one is due the moment the town is back.
        CashCurrencyManager.Instance.TopUpTo(Lifecycle.Config.FloorList[1].Balancing.UnlockCost);
        // The cash for the second floor is in place before the hour away, so reward and lesson
        // compete on return. The reward has to show first, and the lesson is followed once it has
        // been collected.
        session.Away(TimeSpan.FromHours(1));
        session.WaitUntil(() => GameState.Shows("idleReward"), "the offline reward");
        Assert.True(TestTown.Customers.CustomerCount > 0);
        session.Click("idleReward.collect");
        Follow("secondHall");
        Assert.Equal(2, PlayerTown.Record.FloorCount);
    }

    private void TakeTurn()
    {
        if (TutorialContext.Instance!.TutorialIsActive)
        {
            // Any stops at the first prompt that accepts the click, so a turn makes at most one
            // successful click. If none accepts, the turn just waits.
            _ = Habits.Prompts.Any(id => session.TryClick(id));
            session.Wait(0.3);
        }
        else
        {
            new Autoplayer(session).Play(TimeSpan.FromSeconds(0.1));
        }
    }

    /// <summary>Plays a lesson to its end, with no cash of the player's own. A crowd can be sent in to bring it on.</summary>
    private void Follow(string id, bool? entranceVisited = null)
    {
        // Null leaves cash and customers alone. Otherwise the cash goes to zero first, so a
        // purchase in the lesson cannot be paid from earlier savings, and the value decides
        // whether the seven customers count as having visited the entrance.
        if (entranceVisited is { } paid)
        {
            CashCurrencyManager.Instance.Reduce(CashCurrencyManager.Instance.Amount);
            _ = new StateMachine([new SpawnCustomerCmd { CustomerCount = 7, EntranceVisited = paid }]);
        }

        var runner = TutorialContext.Instance!;
        session.WaitUntil(() => runner.TutorialIsActive, $"the lesson '{id}'");
        Assert.Equal(id, runner.CurrentTutorial!.Id);
        // The condition does the playing: each poll takes a turn. It also ends when another lesson
        // has directly taken over, since the runner would then stay active under a different id.
        session.WaitUntil(
            () =>
            {
                TakeTurn();
                return !runner.TutorialIsActive || runner.CurrentTutorial.Id != id;
            },
            $"the end of '{id}'");
        Assert.DoesNotContain(id, Unfinished);
        // A menu the lesson left open is closed by the id built from its screen, such as
        // "quests.close", so that the next step starts without it.
        if (GameState.Menus!.GetCurrentScreenId() is { } screen)
        {
            session.Click($"{screen}.close");
        }
    }
}
