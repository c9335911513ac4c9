/*
 * Adapts one mediation SDK to rewarded, interstitial and banner ads. Only the rewarded kind is
 * offered through RewardedAdsManager; the other two are reached on this class directly. InitAdLib
 * finds the SDK and calls Initialize, StartSdk starts it with the player's choices, and
 * OnSDKInitialized creates a manager for each kind that the configuration enables. Until then the
 * three manager fields are null, so availability reads false and the calls to show an interstitial
 * or banner do nothing.
 */
namespace com.quorvelgames.ads.maxsdk;

/// <summary>The ad library that adapts the platform's ad mediation. It starts that once per process.</summary>
public sealed class MaxAppLovinManager(IAdMediationSdk sdk) : IQuorvelAdLibrary
{
    private const string LimitedDataUse = "LDU";

    private static readonly Logger log = new("MAX-SDK");

    private readonly CallbackList initCallbacks = new();
    private MaxAppLovinRewardedAdManager? rewardedAds;
    private MaxApplovinInterstitialAdManager? interstitialAds;
    private MaxApplovinBannerManager? banners;
    private State state;

    private enum State { None, Initializing, Initialized }

    public bool RewardedAdAvailable => rewardedAds?.IsAvailable ?? false;
    public bool InterstitialAdAvailable => interstitialAds?.IsAvailable ?? false;
    public bool SupportsBanner => banners is not null;

    private static RewardedAdsManager Ads => RewardedAdsManager.Instance;
    private static MaxApplovinConfigManager Config => MaxApplovinConfigManager.Instance;

    /// <summary>A platform without ad mediation has no ads, and boots all the same.</summary>
    [LibraryInitializer(RewardedAdsManager.LibraryTag)]
    public static void InitAdLib(Action done)
    {
        if (Runtime.Find<IAdMediationSdk>() is { } sdk)
        {
            // The runtime holds the instance, so on a later boot its state tells whether the SDK
            // has been started.
            Runtime.Get(() => new MaxAppLovinManager(sdk)).Initialize(done);
        }
        else
        {
            done();
        }
    }

    public void ShowRewardedAd(Action<bool> callback)
    {
        if (rewardedAds is null)
        {
            callback(false);
        }
        else
        {
            rewardedAds.Show(callback);
        }
    }

    public void ShowInterstitialAd() => interstitialAds?.Show();

    public void ShowBanner() => banners?.SetVisible(true);

    public void HideBanner() => banners?.SetVisible(false);

    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();

    public void SetUserId(string id) => sdk.SetUserId(id);

    public int GetPriority() => 10;

    private void Initialize(Action done)
    {
        Ads.RegisterAdLibrary(this);
        if (state == State.Initialized)
        {
            done();
            return;
        }

        // Calls that arrive while the SDK is starting only queue here; OnSDKInitialized answers
        // them together.
        initCallbacks.AddCallback(done);
        if (state == State.None)
        {
            StartSdk();
        }
    }

    private void StartSdk()
    {
        log.Info("Initialize()");
        // An unset choice sends an empty list, since null == true is false; only an explicit true
        // adds the option.
        sdk.SetDataProcessingOptions(Ads.DoNotSell == true ? [LimitedDataUse] : []);
        state = State.Initializing;
        PassUserId();
        // Subscribed before the start, so the event is not missed if it comes during the
        // Initialize call.
        sdk.Initialized += OnSDKInitialized;
        sdk.Initialize(Config.SDKKey);
    }

    private void OnSDKInitialized()
    {
        log.Info("OnSDKInitialized()");
        state = State.Initialized;
        sdk.SetPrivacy(Ads.UserConsent, Ads.IsAgeRestrictedUser, Ads.DoNotSell);
        PassUserId();
        if (Config.HasRewardedAds)
        {
            // Keeps the existing manager if the event is raised again; a second one would
            // subscribe to the same ads and load once more.
            rewardedAds ??= new MaxAppLovinRewardedAdManager(sdk.Rewarded, Config.RewardedAdId);
        }

        if (Config.HasInterstitialAds)
        {
            interstitialAds ??= new MaxApplovinInterstitialAdManager(sdk.Interstitials, Config.InterstitialAdId);
        }

        if (Config.HasBannerAds && sdk.Banners is { } bannerAds)
        {
            banners ??= new MaxApplovinBannerManager(bannerAds, Config.BannerAdId);
        }

        initCallbacks.CallCallbacks();
    }

    private void PassUserId()
    {
        if (Ads.CachedUserId is { } id)
        {
            SetUserId(id);
        }
    }
}
