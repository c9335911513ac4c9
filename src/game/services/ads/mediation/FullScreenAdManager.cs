/*
 * Runs the load cycle shared by full-screen ads. The constructor only subscribes to the events, so
 * a subclass must call LoadAd once to begin; from then on hiding an ad loads the next at once, and
 * a failed load or display loads again after two seconds. An override of LoadAd or of a virtual
 * handler has to call its base method, or the cycle stops.
 */
namespace com.quorvelgames.ads.maxsdk;

/// <summary>Keeps one ad of a unit loaded: it loads again after each showing, and shortly after each failure.</summary>
public abstract class FullScreenAdManager
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly IFullScreenAds ads;
    private readonly string adUnit;
    private DateTime loadStartTimestamp;

    protected FullScreenAdManager(IFullScreenAds ads, string adUnit)
    {
        (this.ads, this.adUnit) = (ads, adUnit);
        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.DisplayFailed += OnDisplayFailed;
        ads.Hidden += OnHidden;
    }

    public bool IsAvailable => ads.IsReady(adUnit);

    protected static RewardedAdsManager Metrics => RewardedAdsManager.Instance;
    /// <summary>
    /// Measured from the latest LoadAd, so the pause before a retry is not counted.
    /// </summary>
    protected float SecondsLoading => (float)(Clock.UtcNow - loadStartTimestamp).TotalSeconds;

    protected void ShowAd() => ads.Show(adUnit);

    protected virtual void LoadAd()
    {
        loadStartTimestamp = Clock.UtcNow;
        ads.Load(adUnit);
    }

    protected abstract void OnLoaded(string unit);

    protected virtual void OnLoadFailed(string unit, int code) => Timer.Instance.ScheduleCallback(RetryDelay, LoadAd);

    protected virtual void OnDisplayFailed(string unit, int code) => Timer.Instance.ScheduleCallback(RetryDelay, LoadAd);

    protected virtual void OnHidden(string unit) => LoadAd();
}
