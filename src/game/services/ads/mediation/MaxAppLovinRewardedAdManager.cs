/*
 * Adds callbacks, metrics and logging to the load cycle of the base class. Show queues the
 * caller's callback and opens the ad; a reward event sets rewardReceived, and either OnHidden or
 * OnDisplayFailed then answers the queue.
 */
namespace com.quorvelgames.ads.maxsdk;

/// <summary>Keeps a rewarded ad loaded, and answers every request to show it exactly once.</summary>
public sealed class MaxAppLovinRewardedAdManager : FullScreenAdManager
{
    private static readonly Logger log = new("MAX-Rewarded");

    private List<Action<bool>> rewardCallbacks = [];
    private bool loadInProgress;
    private bool rewardReceived;

    public MaxAppLovinRewardedAdManager(IFullScreenAds ads, string adUnit) : base(ads, adUnit)
    {
        log.Info("Initialize()");
        ads.Displayed += static unit => log.Info($"onRewardedAdDisplayedEvent() {unit}");
        ads.Clicked += static unit => log.Info($"onRewardedAdClickedEvent() {unit}");
        ads.RewardReceived += OnRewardReceived;
        // Begins the cycle, last in the constructor so that the handlers above are already
        // attached.
        LoadAd();
    }

    public void Show(Action<bool> callback)
    {
        log.Info("ShowReardedAd()");
        if (!IsAvailable)
        {
            callback(false);
            return;
        }

        // Cleared for each showing, or a reward from the one before would count again.
        rewardReceived = false;
        rewardCallbacks.Add(callback);
        ShowAd();
    }

    protected override void LoadAd()
    {
        log.Info("loadAd()");
        loadInProgress = true;
        base.LoadAd();
    }

    protected override void OnLoaded(string unit)
    {
        EndLoad(success: true);
        Metrics.NotifyRewardedLatency(SecondsLoading);
        log.Info($"onRewardedAdLoadedEvent() {unit}");
    }

    protected override void OnLoadFailed(string unit, int code)
    {
        EndLoad(success: false);
        Metrics.TrackAdError("Rewarded_Ad_Load_Failed");
        log.Warn($"onRewardedAdLoadFailedEvent() {unit} {code}");
        base.OnLoadFailed(unit, code);
    }

    protected override void OnDisplayFailed(string unit, int code)
    {
        Metrics.TrackAdError("Rewarded_Ad_Display_Failed");
        log.Warn($"onRewardedAdFailedToDisplayEvent() {unit} {code}");
        base.OnDisplayFailed(unit, code);
        Answer(rewarded: false);
    }

    protected override void OnHidden(string unit)
    {
        log.Info($"onRewardedAdHiddenEvent() {unit}");
        base.OnHidden(unit);
        // True only if the reward event came before this one; an ad closed early answers false.
        Answer(rewardReceived);
    }

    private void OnRewardReceived(string unit, string reward)
    {
        log.Info($"onRewardedAdReceivedRewardEvent() {unit} {reward}");
        rewardReceived = true;
    }

    private void EndLoad(bool success)
    {
        // Counts a load once, even if the SDK raises Loaded again without a new LoadAd.
        if (loadInProgress)
        {
            loadInProgress = false;
            Metrics.MarkRewardedRequestStatus(success);
        }
    }

    /// <summary>
    /// Swaps in an empty list before calling out, so a callback that calls Show again adds to the
    /// new list instead of changing the one being walked.
    /// </summary>
    private void Answer(bool rewarded)
    {
        (var waiting, rewardCallbacks) = (rewardCallbacks, []);
        waiting.ForEach(callback => callback(rewarded));
    }
}
