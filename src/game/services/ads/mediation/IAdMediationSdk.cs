namespace com.quorvelgames.ads.maxsdk;

/// <summary>The bridge to the platform's ad mediation; the host sets it in the runtime.</summary>
public interface IAdMediationSdk
{
    event Action? Initialized;

    IFullScreenAds Rewarded { get; }
    IFullScreenAds Interstitials { get; }

    /// <summary>Null on a platform that has no room for a banner.</summary>
    IBannerAds? Banners { get; }

    void Initialize(string sdkKey);

    void SetUserId(string id);

    /// <summary>What the ad partners may do with the player's data.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>A null choice has not been made.</summary>
    void SetPrivacy(bool? hasConsent, bool? isAgeRestricted, bool? doNotSell);

    void ShowMediationDebugger();
}
