/*
 * A new floor or an upgrade milestone leads to CheckRatingPopup, which sets queuedPopup if the
 * record, the delay, the tutorial and the configured condition allow it. OnUpdate holds the
 * request until Attention.IsFree, then takes one of two paths: the platform's review flow, or the
 * game's own star screen. The star screen answers through OnStars, which stores the result and may
 * open the feedback screen, whose answer goes to OnFeedback. The event listeners added in OnStart
 * are removed in OnDestroy.
 */
namespace quorvel.context;

/// <summary>Asks for a rating after a moment of progress, as soon as nothing else is on the screen.</summary>
public sealed class RatingContext : Component
{
    /// <summary>
    /// From this count up, the player is sent to the store link; 1 to 3 stars lead to the feedback
    /// screen instead.
    /// </summary>
    private const int FewestStarsForStore = 4;

    private static readonly TimeSpan MilestoneGrace = TimeSpan.FromMinutes(10);

    private bool queuedPopup;

    public static RatingContext? Instance => Runtime.Find<RatingContext>();

    public required ITemplate<RatingInteractiveScreen> RatingInteractiveScreen { get; init; }
    public required ITemplate<RatingFeedbackScreen> RatingFeedbackScreen { get; init; }
    public required RatingConfig Config { get; init; }

    private static TransactionDBManager Database => TransactionDBManager.Instance;

    public void CheckRatingPopup()
    {
        var record = Database.Statistics.Rating;
        // A request already queued stays queued without a second look at the conditions, so a
        // later event cannot withdraw it.
        queuedPopup = queuedPopup
            || (!record.HasRated
                && record.ShowCount < Config.MaxPopupCount
                && Clock.UtcNow - record.LastPopup >= Config.Delay
                && TutorialContext.Instance?.CanStartTutorial != true
                && Config.Condition.Evaluate());
    }

    protected override void OnCreate() => BecomeInstance<RatingContext>();

    protected override void OnStart()
    {
        GlobalEventBus.Instance.AddListener<NewFloorMessage>(OnNewFloor);
        GlobalEventBus.Instance.AddListener<UpgradeMilestoneMessage>(OnMilestone);
    }

    protected override void OnUpdate()
    {
        if (!queuedPopup || !Attention.IsFree)
        {
            return;
        }

        if (GooglePlayReviewManager.Instance is { } reviews
            && ZarvineV2ConfigService.Instance.GetConfigValue("reviews.enabled", true))
        {
            // Cleared before the routine starts, because OnUpdate would otherwise begin another
            // review on the next free frame.
            queuedPopup = false;
            Log.Info("[RatingContext] A reviewRequest has been detected!");
            StartRoutine(ShowPlatformReview(reviews, reviews.PrepareReviewFlow()));
        }
        else
        {
            // The request stays queued until OnStars clears it. Meanwhile the open screen counts
            // in Attention.IsFree, which keeps OnUpdate from opening a second one.
            ScreenController.MenuInstance.Open(RatingInteractiveScreen, new RatingInteractiveScreen.Config(), OnStars);
        }
    }

    protected override void OnDestroy()
    {
        GlobalEventBus.Instance.RemoveListener(OnNewFloor);
        GlobalEventBus.Instance.RemoveListener(OnMilestone);
    }

    private static IEnumerator ShowPlatformReview(GooglePlayReviewManager reviews, GooglePlayReviewManager.ReviewFlow flow)
    {
        if (!flow.IsReady)
        {
            Log.Info("[RatingContext] Triggering platforms review after short delay!");
            yield return Wait.UnscaledSeconds(1);
        }

        // Checked after the wait, because a tutorial can begin during that second.
        if (TutorialContext.Instance?.TutorialIsActive == true)
        {
            Log.Info("[RatingContext] Canceling review due to tutorial active atm!");
            yield break;
        }

        Log.Info("[RatingContext] Showing review flow!");
        reviews.LaunchReviewFlow(flow);
    }

    private void OnNewFloor(NewFloorMessage message) => CheckRatingPopup();

    private void OnMilestone(UpgradeMilestoneMessage message)
    {
        // Milestones within ten minutes of the first start are ignored; a new floor has no such
        // limit.
        if (Clock.UtcNow - Database.Statistics.Meta.FirstStart > MilestoneGrace)
        {
            CheckRatingPopup();
        }
    }

    /// <summary>
    /// Receives 0 when the prompt was closed without a rating. That is neither tracked nor followed
    /// by a link, but it is still stored with its time, and false in place of a rating.
    /// </summary>
    private void OnStars(int stars)
    {
        if (stars > 0)
        {
            TelemetryContext.Instance.TrackRating(stars);
            if (stars < FewestStarsForStore)
            {
                ScreenController.MenuInstance.Open(RatingFeedbackScreen, new RatingFeedbackScreen.Config(), OnFeedback);
            }
            else
            {
                Config.Link.OpenLink();
            }
        }

        Database.ApplyTransaction(new RatingTransaction(stars > 0, Clock.UtcNow));
        queuedPopup = false;
    }

    private void OnFeedback(bool send)
    {
        if (send)
        {
            var user = ZarvineV2UserService.Instance;
            LinkOpener.OpenMail(Config.Email, Application.ProductName + (user.HasHandle ? $" Feedback {user.UserHandle}" : ""));
        }
    }
}
