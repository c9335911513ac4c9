namespace com.quorvelgames.ads;

/// <summary>How the game names itself to the ad mediation.</summary>
public sealed class AdMediationConfig
{
    public static AdMediationConfig Instance => Assets.Load<AdMediationConfig>("ads");

    public required string SdkKey { get; init; }

    /// <summary>Empty switches rewarded ads off.</summary>
    public string RewardedAdUnit { get; init; } = "";
}
