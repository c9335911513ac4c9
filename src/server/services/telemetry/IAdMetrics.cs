namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>What telemetry drains from the ads; they set themselves in the runtime under this type. Taking empties.</summary>
public interface IAdMetrics
{
    int RewardedRequestsSucceeded { get; }

    int RewardedRequestsFaild { get; }

    /// <summary>Read every frame, so that a frame without a new load allocates nothing.</summary>
    bool HasRewardedAdsLatency { get; }

    bool HasInterstitialLatency { get; }

    IReadOnlyDictionary<string, int> GetErrors();

    void ClearRewardedRequestStates();

    IReadOnlyList<AdLatencyInfo> GetRewardedAdsLatency();

    IReadOnlyList<AdLatencyInfo> GetInterstitialLatency();
}
