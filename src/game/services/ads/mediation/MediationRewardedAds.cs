/*
 * Wraps the rewarded ads of a mediation SDK in a cycle of load, show and reload. The constructor
 * subscribes to the SDK's events and starts the first load; from then on those events drive
 * everything. A failed load or display schedules another load after RetryDelay, and a hidden ad
 * starts one at once. Show only queues its callback, which Answer calls when the ad is hidden or
 * fails to display.
 */
namespace com.quorvelgames.ads;

/// <summary>Keeps one rewarded ad loaded, and answers every request to show it exactly once.</summary>
public sealed class MediationRewardedAds
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);
    private static readonly Logger log = new("Ads-Rewarded");

    private readonly IAdMediationSdk sdk;
    private readonly string adUnit;
    private List<Action<bool>> rewardCallbacks = [];
    private DateTime loadStartTimestamp;
    /// <summary>
    /// True from LoadAd until the first outcome, so that EndLoad marks one request status per load
    /// even if the SDK raises further load events.
    /// </summary>
    private bool loadInProgress;
    private bool rewardReceived;

    public MediationRewardedAds(IAdMediationSdk sdk, string adUnit)
    {
        log.Info("Initialize()");
        (this.sdk, this.adUnit) = (sdk, adUnit);
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.Displayed += static unit => log.Info($"onRewardedAdDisplayedEvent() {unit}");
        sdk.DisplayFailed += OnDisplayFailed;
        sdk.RewardReceived += OnRewardReceived;
        sdk.Hidden += OnHidden;
        LoadAd();
    }

    public bool IsAvailable => sdk.IsRewardedAdReady(adUnit);

    private static RewardedAdsManager Ads => RewardedAdsManager.Instance;

    public void Show(Action<bool> callback)
    {
        log.Info("ShowReardedAd()");
        if (!IsAvailable)
        {
            callback(false);
            return;
        }

        // Cleared before showing, since a reward left over from the previous ad would otherwise
        // count for this one.
        rewardReceived = false;
        rewardCallbacks.Add(callback);
        sdk.ShowRewardedAd(adUnit);
    }

    private void LoadAd()
    {
        log.Info("loadAd()");
        (loadInProgress, loadStartTimestamp) = (true, Clock.UtcNow);
        sdk.LoadRewardedAd(adUnit);
    }

    private void OnLoaded(string unit)
    {
        EndLoad(success: true);
        Ads.NotifyRewardedLatency((float)(Clock.UtcNow - loadStartTimestamp).TotalSeconds);
        log.Info($"onRewardedAdLoadedEvent() {unit}");
    }

    private void OnLoadFailed(string unit, int code)
    {
        EndLoad(success: false);
        Ads.TrackAdError("Rewarded_Ad_Load_Failed");
        log.Warn($"onRewardedAdLoadFailedEvent() {unit} {code}");
        Timer.Instance.ScheduleCallback(RetryDelay, LoadAd);
    }

    private void EndLoad(bool success)
    {
        if (loadInProgress)
        {
            loadInProgress = false;
            Ads.MarkRewardedRequestStatus(success);
        }
    }

    private void OnDisplayFailed(string unit, int code)
    {
        Ads.TrackAdError("Rewarded_Ad_Display_Failed");
        log.Warn($"onRewardedAdFailedToDisplayEvent() {unit} {code}");
        Timer.Instance.ScheduleCallback(RetryDelay, LoadAd);
        Answer(rewarded: false);
    }

    private void OnRewardReceived(string unit)
    {
        log.Info($"onRewardedAdReceivedRewardEvent() {unit}");
        // Only remembered here; the callers get their answer when the ad is hidden.
        rewardReceived = true;
    }

    private void OnHidden(string unit)
    {
        log.Info($"onRewardedAdHiddenEvent() {unit}");
        LoadAd();
        Answer(rewardReceived);
    }

    /// <summary>
    /// Swaps in an empty list before calling anyone. A callback may call Show again, and adding to
    /// the list while ForEach walks it would throw.
    /// </summary>
    private void Answer(bool rewarded)
    {
        (var waiting, rewardCallbacks) = (rewardCallbacks, []);
        waiting.ForEach(callback => callback(rewarded));
    }
}
