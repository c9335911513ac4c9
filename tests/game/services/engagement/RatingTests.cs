/*
 * Checks when the game asks for a rating, what the answer leads to and when it stops asking. Each
 * test gets its own town; messages on the event bus prompt the question and Pass moves the clock
 * between them. Prompts combines one message with a look at the screen, so a test reads as a
 * series of occasions. With a review plugin registered, the platform's own review takes the place
 * of the prompt.
 */
namespace quorvel.tests;

public sealed class RatingTests : IDisposable
{
    private readonly TestTown town = new();

    private PlaySession Game => town.Session;
    private static StatisticsRating Record => TransactionDBManager.Instance.Statistics.Rating;

    public void Dispose() => town.Dispose();

    [Fact]
    public void ThePromptWaitsForItsMomentAndForTheMenusToClose()
    {
        // Each refusal lacks one condition: first the third hall, then enough time, then a screen
        // without menus.
        Assert.False(Prompts(new NewFloorMessage("area02")));
        OpenThirdHall();
        Assert.False(Prompts(new UpgradeMilestoneMessage("area01")));

        Pass(TimeSpan.FromMinutes(11));
        Game.Click("hud.statistics");
        Assert.False(Prompts(new UpgradeMilestoneMessage("area01")));
        Game.Click("statistics.close");
        Game.Wait(1);
        // No new message is sent after the menu closes, so the prompt was kept waiting. Escape
        // must not dismiss it.
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.Equal("rating", GameState.Screen);
    }

    [Theory]
    [InlineData(3, "mailto:feedback@example.com?subject=Quorvel%20Casino")]
    [InlineData(4, "https://store.example.com/quorvel-casino")]
    public void StarsLeadToTheMailOrTheStoreAndEndThePrompts(int stars, string link)
    {
        var links = RecordedLinks.Install();
        OpenThirdHall();
        Assert.True(Prompts(new NewFloorMessage("area03")));
        Game.Click($"rating.star.{stars}");
        Game.Click("rating.rate");
        // The feedback screen appears only on the way to the mail, so with four stars there is
        // nothing to click.
        Game.TryClick("ratingFeedback.send");

        Assert.Equal([link], links.Opened);
        // A month rules out the usual delay as the reason for the silence.
        Pass(TimeSpan.FromDays(30));
        Assert.False(Prompts(new NewFloorMessage("area04")));
    }

    [Fact]
    public void DismissedPromptsKeepTheirDistanceAndRunOut()
    {
        var config = Lifecycle.Config.RatingConfig;
        OpenThirdHall();
        for (var shown = 0; shown < config.MaxPopupCount; shown++)
        {
            Assert.True(Prompts(new NewFloorMessage("area03")));
            Game.Click("rating.close");
            // Asking again at once is refused, and after the delay the next round succeeds until
            // the limit is reached.
            Assert.False(Prompts(new NewFloorMessage("area03")));
            Pass(config.Delay);
        }

        Assert.False(Prompts(new NewFloorMessage("area03")));
        // The player never rated, so the count alone ended the prompts.
        Assert.Equal((config.MaxPopupCount, false), (Record.ShowCount, Record.HasRated));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void APlatformsOwnReviewReplacesThePromptAndIsLaunchedOnlyWhenReady(bool becomesReady, int launches)
    {
        var plugin = new ReviewPlugin();
        Runtime.Set<IReviewPlugin>(plugin);
        OpenThirdHall();
        GlobalEventBus.Instance.Notify(new NewFloorMessage("area03"));
        Game.Frames(5);
        // A callback with a foreign id must not launch the review.
        plugin.Answer(becomesReady ? plugin.Requested : "another plugin's id");
        Game.Wait(2);

        // The platform's review leaves the count of the game's own prompts untouched.
        Assert.Equal(("", launches, 0), (GameState.Screen, plugin.Launches, Record.ShowCount));
    }

    private static void OpenThirdHall()
    {
        GrownTown.AddHall();
        GrownTown.AddHall();
    }

    // As between two frames, but without the restart that an absence brings.
    private void Pass(TimeSpan span)
    {
        Game.Host.Pause();
        Game.Clock.Advance(span);
        // This has to come before Resume, or the time away would bring up an idle reward in place
        // of what the test expects.
        Lifecycle.Instance.IdleRewardManager.BlockIdleReward();
        Game.Host.Resume();
    }

    /// <summary>
    /// Sends the message, waits a second and tells whether the rating is the current screen. It
    /// does not close it, so the caller must.
    /// </summary>
    private bool Prompts(object message)
    {
        GlobalEventBus.Instance.Notify(message);
        Game.Wait(1);
        return GameState.Screen == "rating";
    }

    private sealed class ReviewPlugin : IReviewPlugin
    {
        public event Action<string>? CallbackId;

        public string Requested { get; private set; } = "";
        public int Launches { get; private set; }

        public void RequestReview(string callbackId) => Requested = callbackId;

        /// <summary>
        /// Only a launch with the requested id counts.
        /// </summary>
        public void LaunchReviewFlow(string callbackId, string reviewId) => Launches += reviewId == Requested ? 1 : 0;

        public void Answer(string id) => CallbackId?.Invoke(id);
    }
}
