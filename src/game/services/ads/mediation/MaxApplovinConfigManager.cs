/*
 * Loads one configuration asset and answers from it with the ad unit ids of the running platform,
 * where everything that is not iOS gets the Android ids.
 */
namespace com.quorvelgames.ads.maxsdk;

/// <summary>Picks the running platform's ad units from the configuration.</summary>
public sealed class MaxApplovinConfigManager : SingletonBase<MaxApplovinConfigManager>
{
    private readonly MaxApplovinConfig config = Assets.Load<MaxApplovinConfig>("MaxApplovinConfig");

    public string SDKKey => config.SdkKey;
    public string RewardedAdId => OperatingSystem.IsIOS() ? config.IosRewardeddAdUnit : config.AndroidRewardeddAdUnit;
    public string InterstitialAdId => OperatingSystem.IsIOS() ? config.IosInterstitialAdUnit : config.AndroidInterstitialAdUnit;
    public string BannerAdId => OperatingSystem.IsIOS() ? config.IosBannerAdUnit : config.AndroidBannerAdUnit;
    /// <summary>
    /// The three flags read Length, so an unused ad unit must be empty text and not null, which
    /// would throw here.
    /// </summary>
    public bool HasRewardedAds => RewardedAdId.Length > 0;
    public bool HasInterstitialAds => InterstitialAdId.Length > 0;
    public bool HasBannerAds => BannerAdId.Length > 0;
}
