/*
 * Defines the measurements that TelemetryOutbox serialises with FieldJson and joins into one
 * batch. Each sealed record hands a fixed Type string to the base record, and that string tells
 * one kind of message from another. To add a kind, derive another record with a Type string of its
 * own.
 */
using System.Text;

namespace com.quorvelgames.zarvine.serverV2.telemetry;

// Sent as numbers: never renumber.
public enum TelemetryAdType
{
    Rewarded = 0,
    Interstitial = 1,
}

/// <summary>
/// The values are written out, so reordering the members leaves the numbers as they are.
/// </summary>
public enum TelemetryAdImpressionResult
{
    Viewed = 0,
    Dismissed = 1,
}

/// <summary>One measurement in a telemetry batch. Durations and latencies are seconds.</summary>
public abstract record TelemetrySubMessage(string Type)
{
    /// <summary>The size of its JSON in bytes.</summary>
    public int Length => Encoding.UTF8.GetByteCount(FieldJson.ToJson(this));
}

public sealed record FPSMessage_v2(float Fps) : TelemetrySubMessage("fps_v2");

public sealed record SessionDurationMessage_v2(string SessionId, float Duration) : TelemetrySubMessage("sessionDuration_v2");

/// <summary>
/// InstanceId may be null here and in SceneDurationMessage_v2, while the ad messages demand one.
/// </summary>
public sealed record ScreenDurationMessage_v2(string Screen, string? InstanceId, float Duration)
    : TelemetrySubMessage("screenDuration_v2");

public sealed record SceneDurationMessage_v2(string Scene, string? InstanceId, float Duration)
    : TelemetrySubMessage("sceneDuration_v2");

/// <summary>
/// Carries both counts instead of a finished rate, so that messages can still be added up: 3
/// successes and 1 failure make 75 percent.
/// </summary>
public sealed record AdFillRateMessage(TelemetryAdType AdType, string InstanceId, int Success, int Fail)
    : TelemetrySubMessage("adFillRate");

public sealed record AdAvailabilityMessage(string Placement, string InstanceId, int Available, int NotAvailable)
    : TelemetrySubMessage("adAvailability");

public sealed record AdLatencyMessage(TelemetryAdType AdType, string InstanceId, float Latency)
    : TelemetrySubMessage("adLatency");

/// <summary>
/// Unlike the other ad messages it has no InstanceId; the placement and the ad type say which ad
/// was meant.
/// </summary>
public sealed record AdImpressionMessage_v3(
    string Placement, float Latency, TelemetryAdType AdType, TelemetryAdImpressionResult Result)
    : TelemetrySubMessage("adImpression_v3");

public sealed record ButtonMessage_v3(string Name, int Count, string ClickId) : TelemetrySubMessage("button_v3");

public sealed record ErrorMetricMessage(string Name, int Count) : TelemetrySubMessage("errorMetric");

public sealed record EventMessage_v2(string? Name, float Value) : TelemetrySubMessage("event_v2");

public sealed record HeatMapMessage(string EventType, string Context, float X, float Y) : TelemetrySubMessage("heatmap");

public sealed record MatchingIdMessage(string Provider, string MatchingId) : TelemetrySubMessage("matchingId");

public sealed record NotificationMessage(string Id) : TelemetrySubMessage("notification");

public sealed record RatingMessage(int Stars) : TelemetrySubMessage("rating");
