namespace com.quorvelgames.ads.maxsdk;

/// <summary>How the game names itself to the ad mediation. An empty unit switches its kind of ad off.</summary>
public sealed class MaxApplovinConfig
{
    public required string SdkKey { get; init; }
    public string AndroidRewardeddAdUnit { get; init; } = "";
    public string IosRewardeddAdUnit { get; init; } = "";
    public string AndroidInterstitialAdUnit { get; init; } = "";
    public string IosInterstitialAdUnit { get; init; } = "";
    public string AndroidBannerAdUnit { get; init; } = "";
    public string IosBannerAdUnit { get; init; } = "";
}
