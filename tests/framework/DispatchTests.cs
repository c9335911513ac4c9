/*
 * Checks the order and number of callbacks from EventBus, Timer, AnimationList and LibraryBase.
 * Callbacks append to calls, so one comparison of that list settles both order and count. Time
 * moves only when a test runs frames or advances the clock, and TestRuntime collects the errors
 * and log lines that are checked at the end.
 */
namespace quorvel.tests;

public sealed class DispatchTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Taking object lets this one method be registered for several message types and removed from
    /// all of them by a single call.
    /// </summary>
    private void Hear(object message) => calls.Add(message.GetType().Name);

    [Fact]
    public void TheBusMatchesExactTypesAndOneRemovalEndsEveryRegistration()
    {
        var bus = new EventBus();
        bus.AddListener<object>(_ => calls.Add("base"));
        // Adds Hear while the message is being delivered. The new registration hears that same
        // message, which is why the name appears twice after one Notify. The listener for object
        // hears nothing.
        bus.AddListener<NewFloorMessage>(_ => bus.AddListener<NewFloorMessage>(Hear));
        bus.AddListener<NewFloorMessage>(Hear);
        bus.AddListener<UpgradeMilestoneMessage>(Hear);

        bus.Notify(new NewFloorMessage("area02"));
        bus.RemoveListener(Hear);
        bus.Notify(new UpgradeMilestoneMessage("area02"));

        Assert.Equal(["NewFloorMessage", "NewFloorMessage"], calls);
    }

    /// <summary>
    /// The order in a frame is next-frame callbacks, every-frame callbacks, then those that are
    /// due. The inner OnNextFrame is registered during the first frame and so waits for the second,
    /// where it runs before "every".
    /// </summary>
    [Fact]
    public void TheTimerRunsItsThreeListsInOrderAndOutlivesAScene()
    {
        var timer = Timer.Instance;
        timer.ScheduleCallback(TimeSpan.FromSeconds(2), () => calls.Add("2s"));
        timer.ScheduleCallback(TimeSpan.FromSeconds(1), () => calls.Add("1s"));
        timer.ScheduleCallback(TimeSpan.Zero, () => calls.Add("due"));
        timer.OnEveryFrame(Every);
        // The second registration has no effect: Every runs once a frame, and one removal is
        // enough.
        timer.OnEveryFrame(Every);
        timer.OnNextFrame(() => timer.OnNextFrame(() => calls.Add("next")));
        Scenes.Register("other", _ => { });
        Scenes.Load("other");

        game.Frames(2);
        Assert.True(Timer.Instance.RemoveOnEveryFrameCallback(Every));
        Assert.False(Timer.Instance.RemoveOnEveryFrameCallback(Every));
        // Both delays are over by now, so the callbacks run by due time, not in the order they
        // were scheduled.
        game.Clock.Advance(TimeSpan.FromSeconds(3));
        game.Frames(2);

        Assert.Equal(["every", "due", "next", "every", "1s", "2s"], calls);

        void Every() => calls.Add("every");
    }

    [Fact]
    public void ADueActionThatThrowsLeavesTheListAndHoldsNothingUp()
    {
        Timer.Instance.ScheduleCallback(TimeSpan.FromSeconds(-2), () => calls.Add("before"));
        Timer.Instance.ScheduleCallback(TimeSpan.FromSeconds(-1), () => throw new InvalidOperationException());
        Timer.Instance.ScheduleCallback(TimeSpan.Zero, () => calls.Add("after"));

        // Five frames but one error: the failing action is removed even though it threw, and the
        // one after it still runs.
        game.Frames(5);

        Assert.Equal(["before", "after"], calls);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AnAnimationListCallsEveryWaiterOnceWhenItsLongestClipEnds()
    {
        var holder = new SceneObject("rotors");
        // The longest clip lasts 1 second. The second Play comes at 0.5 and must not restart it,
        // or nothing would have been called by 1.1.
        AnimationList list = [.. new[] { 0.1f, 1 }.Select(seconds => holder.Add(new Animation { Clip = new("spin", seconds) }))];
        list.Play(() => calls.Add("first"));
        game.Seconds(0.5);
        list.Play(() => calls.Add("second"));
        Assert.Empty(calls);

        game.Seconds(0.6);

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void LibrariesReportOnceWhenTheLastHasFinished()
    {
        Logger.SetMaxLogSeverity(LogSeverity.Info);
        // A tag without libraries reports at once, before any frame runs.
        LibraryBase.InitializeLibsByTag("Nobody", () => calls.Add("none"));
        LibraryBase.InitializeLibsByTag("Test", () => calls.Add("all"));
        Assert.Equal(["none"], calls);

        game.Frames(3);

        Assert.Equal(["none", "all"], calls);
        Assert.EndsWith("Misshapen is not compatible with expected Delegate!", Assert.Single(game.Errors));
        Assert.Equal("[INF] [LibraryBase] Initializing Libs completed for Tag: Test", game.Lines[^1]);
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[DBG]"));
    }

    /// <summary>
    /// Nothing here calls these methods; they are found through their attribute. Quick finishes at
    /// once and Slow a frame later. Misshapen takes no callback, so it is logged as an error and
    /// must not hold up the report.
    /// </summary>
    private static class Libraries
    {
        [LibraryInitializer("Test")]
        public static void Quick(Action done) => done();

        [LibraryInitializer("Test")]
        public static void Slow(Action done) => Timer.Instance.OnNextFrame(done);

        [LibraryInitializer("Test")]
        public static int Misshapen() => 0;
    }
}
