namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>What telemetry drains from the ads; they set themselves in the runtime under this type. Reading empties.</summary>
public interface IAdMetrics
{
    IReadOnlyDictionary<string, int> GetErrors();

    (int Succeeded, int Failed) TakeRewardedRequestCounts();

    /// <summary>Load times in seconds. Called in every frame, so it must not allocate when there are none.</summary>
    IReadOnlyList<float> TakeLatencies(TelemetryAdType type);
}
