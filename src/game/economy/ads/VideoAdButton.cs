/*
 * Decides whether an offer can be taken, runs the ad and raises OnAdResult when the reward is
 * earned; paying it is up to the subscriber. The owning screen must call OnShow and OnHide in
 * pairs, since they attach and detach the click handler and begin and end the tracking. A click
 * either earns the reward at once or shows an ad, whose end arrives in OnAdEnded. Meanwhile each
 * update refreshes the visuals and the latency measurement.
 */
namespace quorvel.game;

/// <summary>The button of every offer that is paid for by an ad. An owner of the no-ads boost gets the reward at once.</summary>
public sealed class VideoAdButton : Component
{
    private readonly AdLatencyTrackUtil adLatency = new();
    /// <summary>
    /// Keeps OnHide from reporting a dismissal after an ad was watched to its end.
    /// </summary>
    private bool adWatched;
    private bool overrideDisableTracking;
    /// <summary>
    /// True until an owner says otherwise, so a screen that never calls OverrideState gets a button
    /// that depends on CanReward alone.
    /// </summary>
    private bool overrideState = true;

    public enum Result { Watched, NoAds }

    /// <summary>The reward is earned. An ad that is closed early raises nothing.</summary>
    public event Action<Result>? OnAdResult;

    public static bool NoAdsActive => PremiumBoostManager.Instance.HasBoost(PremiumBoostType.NoAds);

    /// <summary>An offer made now could be taken.</summary>
    public static bool CanReward => AdIsReady || NoAdsActive;

    public required string PlacementId { get; init; }
    public required StatefulButton AdButton { get; init; }
    public required SceneObject LoadingSpinner { get; init; }
    public required SceneObject AdsIcon { get; init; }
    public required SceneObject NoAdsIcon { get; init; }
    public required SceneObject GlowObject { get; init; }
    public required LocalizableText WatchVideoAdText { get; init; }
    public required LocalizableText WatchVideoNoAdText { get; init; }

    private static bool AdIsReady => RewardedAdsManager.Instance.IsRewardedAdAvailable;

    public void OnShow()
    {
        // Starts the latency clock. It has to come before an impression is tracked, because
        // GetLatency counts from here.
        adLatency.OnShowScreen(AdIsReady);
        TelemetryContext.Instance.TrackAdAvailability(PlacementId, AdIsReady);
        AdButton.Clicked += OnClick;
        Refresh();
    }

    public void OnHide()
    {
        AdButton.Clicked -= OnClick;
        if (!adWatched && !NoAdsActive && !overrideDisableTracking)
        {
            TrackImpression(TelemetryAdImpressionResult.Dismissed);
        }
    }

    /// <summary>Whether hiding the button counts as turning the offer down.</summary>
    public void SetTrackingActive(bool active) => overrideDisableTracking = !active;

    /// <summary>False disables the button, whatever ads there are.</summary>
    public void OverrideState(bool state) => overrideState = state;

    protected override void OnUpdate()
    {
        adLatency.Update(AdIsReady);
        Refresh();
    }

    private void Refresh()
    {
        var (noAds, canReward) = (NoAdsActive, CanReward);
        AdButton.SetState(canReward && overrideState);
        GlowObject.SetActive(canReward && overrideState);
        // The override plays no part here: a boost that is already full shows a disabled button,
        // not a loading one.
        LoadingSpinner.SetActive(!canReward);
        AdsIcon.SetActive(!noAds);
        WatchVideoAdText.Object.SetActive(!noAds && canReward);
        NoAdsIcon.SetActive(noAds);
        WatchVideoNoAdText.Object.SetActive(noAds);
    }

    private void OnClick(StatefulButton button)
    {
        // Asked before the ads, so an owner of the boost is not shown one even when it is ready.
        // If neither branch holds, the click does nothing; the ad may have gone since the last
        // refresh.
        if (NoAdsActive)
        {
            OnAdResult?.Invoke(Result.NoAds);
        }
        else if (AdIsReady)
        {
            Lifecycle.Instance.IdleRewardManager.BlockIdleReward();
            RewardedAdsManager.Instance.ShowRewardedAd(PlacementId, OnAdEnded);
        }
    }

    private void OnAdEnded(bool watched)
    {
        if (watched)
        {
            TrackImpression(TelemetryAdImpressionResult.Viewed);
            // Set before the event is raised, because a handler may close the screen and so run
            // OnHide, which would then track a dismissal on top of the view.
            adWatched = true;
            OnAdResult?.Invoke(Result.Watched);
        }
    }

    private void TrackImpression(TelemetryAdImpressionResult result) =>
        TelemetryContext.Instance.TrackAdImpression(PlacementId, TelemetryAdType.Rewarded, result, adLatency.GetLatency());
}
