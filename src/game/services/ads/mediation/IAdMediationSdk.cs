namespace com.quorvelgames.ads;

/// <summary>The bridge to the platform's ad mediation; the host sets it in the runtime. Events carry the ad unit.</summary>
public interface IAdMediationSdk
{
    event Action? Initialized;
    event Action<string>? Loaded;
    event Action<string, int>? LoadFailed;
    event Action<string>? Displayed;
    event Action<string, int>? DisplayFailed;
    event Action<string>? RewardReceived;

    /// <summary>The ad has closed, with or without a reward.</summary>
    event Action<string>? Hidden;

    void Initialize(string sdkKey);

    void SetUserId(string id);

    /// <summary>What the ad partners may do with the player's data.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>A null choice has not been made.</summary>
    void SetPrivacy(bool? hasConsent, bool? isAgeRestricted, bool? doNotSell);

    void LoadRewardedAd(string unit);

    bool IsRewardedAdReady(string unit);

    void ShowRewardedAd(string unit);
}
