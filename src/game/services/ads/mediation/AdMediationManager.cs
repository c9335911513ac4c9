/*
 * Offers the mediation's rewarded ads to RewardedAdsManager. The tagged InitAdLib leads to
 * Initialize, which registers the library and starts the SDK if that has not happened yet;
 * OnSDKInitialized then applies the privacy choices, creates the rewarded ads and releases the
 * waiting callbacks. The state moves only forward, from None through Initializing to Initialized.
 */
namespace com.quorvelgames.ads;

/// <summary>The ad library that adapts the platform's ad mediation. It starts that once per process.</summary>
public sealed class AdMediationManager(IAdMediationSdk sdk, AdMediationConfig config) : IQuorvelAdLibrary
{
    private const string LimitedDataUse = "LDU";

    private static readonly Logger log = new("Ads-SDK");

    private readonly CallbackList initCallbacks = new();
    private MediationRewardedAds? rewardedAds;
    private State state;

    private enum State { None, Initializing, Initialized }

    public bool RewardedAdAvailable => rewardedAds?.IsAvailable ?? false;

    private static RewardedAdsManager Ads => RewardedAdsManager.Instance;

    /// <summary>A platform without ad mediation has no ads, and boots all the same.</summary>
    [LibraryInitializer(RewardedAdsManager.LibraryTag)]
    public static void InitAdLib(Action done)
    {
        if (Runtime.Find<IAdMediationSdk>() is { } sdk)
        {
            Runtime.Get(() => new AdMediationManager(sdk, AdMediationConfig.Instance)).Initialize(done);
        }
        else
        {
            done();
        }
    }

    public void ShowRewardedAd(Action<bool> callback)
    {
        // Null until the SDK is ready, and for good when no ad unit is configured.
        if (rewardedAds is null)
        {
            callback(false);
        }
        else
        {
            rewardedAds.Show(callback);
        }
    }

    public void SetUserId(string id) => sdk.SetUserId(id);

    public int GetPriority() => 10;

    private void Initialize(Action done)
    {
        // May come before the SDK is ready, as RewardedAdAvailable stays false until rewardedAds
        // exists.
        Ads.RegisterAdLibrary(this);
        if (state == State.Initialized)
        {
            done();
            return;
        }

        // Added before StartSdk, so done is in the list even if the SDK reports back from within
        // sdk.Initialize.
        initCallbacks.AddCallback(done);
        if (state == State.None)
        {
            StartSdk();
        }
    }

    private void StartSdk()
    {
        log.Info("Initialize()");
        sdk.SetDataProcessingOptions(Ads.DoNotSell == true ? [LimitedDataUse] : []);
        state = State.Initializing;
        PassUserId();
        sdk.Initialized += OnSDKInitialized;
        sdk.Initialize(config.SdkKey);
    }

    private void OnSDKInitialized()
    {
        log.Info("OnSDKInitialized()");
        state = State.Initialized;
        sdk.SetPrivacy(Ads.UserConsent, Ads.IsAgeRestrictedUser, Ads.DoNotSell);
        PassUserId();
        if (config.RewardedAdUnit.Length > 0)
        {
            rewardedAds ??= new MediationRewardedAds(sdk, config.RewardedAdUnit);
        }

        // Comes last, so that whoever waited finds the rewarded ads already created.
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
