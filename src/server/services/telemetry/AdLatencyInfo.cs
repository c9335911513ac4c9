namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>How long one ad took to load, in seconds, and when that was measured.</summary>
public readonly record struct AdLatencyInfo(DateTime Time, float Duration);
