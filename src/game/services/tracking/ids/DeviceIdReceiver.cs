/*
 * Turns the device's JSON messages into typed events, to which DeviceIdManager listens. The
 * callback id inside each message is passed on untouched, as it alone links an answer to its
 * question. The instance is created on demand and outlives scene changes.
 */
namespace com.quorvelgames.util.deviceid;

/// <summary>Takes the device's messages about its advertising id, on the main thread. The id is never logged.</summary>
public sealed class DeviceIdReceiver : Component
{
    private static readonly Logger log = new("DeviceId-Receiver");

    public event Action<AdvertiserIdResponse>? OnAdvertiserIdRespnse;
    public event Action<RequestTrackingAuthorizationResponseJson>? OnRequestTrackingAuthorizationResponse;

    public static DeviceIdReceiver Instance => OnDemand.Instance<DeviceIdReceiver>();

    public void ReceiveAdvertiserIdResponse(string json)
    {
        // The raw message contains the advertising id, so it must go through the mask before it is
        // logged.
        log.Info("Received Advertiser response: " + Secrets.Mask(json));
        // Text that cannot be parsed raises no event, so the question it belongs to gets no answer
        // from it.
        if (FieldJson.TryFromJson<AdvertiserIdResponse>(json, out var response))
        {
            OnAdvertiserIdRespnse?.Invoke(response);
        }
    }

    public void RequestTrackingAuthorizationResponse(string json)
    {
        if (FieldJson.TryFromJson<RequestTrackingAuthorizationResponseJson>(json, out var response))
        {
            OnRequestTrackingAuthorizationResponse?.Invoke(response);
        }
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<DeviceIdReceiver>())
        {
            // DeviceIdManager subscribes only once, in its constructor, so a receiver replaced at
            // a scene change would have lost that listener.
            Object.KeepAcrossScenes();
            log.Info("Created Receiver");
        }
    }

    protected override void OnDestroy() => log.Info("Receiver Destroyed");

    /// <param name="AdvertisingId">Empty when tracking is limited or the device has no such id.</param>
    public sealed record AdvertiserIdResponse(string CallbackId, string AdvertisingId, bool TrackingEnabled, string Error = "");

    public sealed record RequestTrackingAuthorizationResponseJson(string CallbackId, string Status);
}
