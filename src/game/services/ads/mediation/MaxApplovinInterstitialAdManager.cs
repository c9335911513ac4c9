namespace com.quorvelgames.ads.maxsdk;

/// <summary>Keeps an interstitial loaded, and reports how long each load took.</summary>
public sealed class MaxApplovinInterstitialAdManager : FullScreenAdManager
{
    public MaxApplovinInterstitialAdManager(IFullScreenAds ads, string adUnit) : base(ads, adUnit) => LoadAd();

    public void Show()
    {
        if (IsAvailable)
        {
            ShowAd();
        }
    }

    protected override void OnLoaded(string unit) => Metrics.NotifyInterstitialLatency(SecondsLoading);
}
