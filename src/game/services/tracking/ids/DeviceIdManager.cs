/*
 * Matches questions to answers by callback id. Register stores the caller's callback and yields an
 * id that travels to the device; DeviceIdReceiver raises the answer with that id, and Answer finds
 * the callback by it. Advertising ids and permission statuses wait in separate lists.
 */
using static com.quorvelgames.util.deviceid.DeviceIdReceiver;

namespace com.quorvelgames.util.deviceid;

/// <summary>Puts questions about tracking to the device. An answer that nobody waits for is ignored.</summary>
public sealed class DeviceIdManager : SingletonBase<DeviceIdManager>, IAdvertisingIdSource
{
    public const string NotSupported = "notSupported";

    private readonly PendingCallbacks<AdvertiserIdResponse> advertiserIdCallbacks = new();
    private readonly PendingCallbacks<string> requestTrackingCallbacks = new();

    public DeviceIdManager()
    {
        // Subscribing here puts both handlers in place before this instance can send its first
        // question.
        var receiver = DeviceIdReceiver.Instance;
        receiver.OnAdvertiserIdRespnse += response => advertiserIdCallbacks.Answer(response.CallbackId, response);
        receiver.OnRequestTrackingAuthorizationResponse +=
            response => requestTrackingCallbacks.Answer(response.CallbackId, response.Status);
    }

    public void RetrieveAdvertiserId(Action<AdvertiserIdResponse> callback) =>
        Runtime.Require<IDeviceIdBridge>().DetermineAdvertisingInfo(advertiserIdCallbacks.Register(callback));

    /// <param name="callback">Gets the status; at once where the device has no such permission.</param>
    public void RequestTrackingAuthorization(Action<string> callback)
    {
        if (Runtime.Find<ITrackingPermission>() is { } permission)
        {
            permission.Request(requestTrackingCallbacks.Register(callback));
        }
        else
        {
            // Runs before the method returns, so callers must be ready for the answer during their
            // own call.
            callback(NotSupported);
        }
    }

    public string GetIOSAutorizationStatus() => Runtime.Find<ITrackingPermission>()?.Status ?? NotSupported;

    /// <summary>
    /// Narrows the answer to the flag and the id; the error text is dropped here.
    /// </summary>
    void IAdvertisingIdSource.RequestAdvertisingId(Action<bool, string> callback) =>
        RetrieveAdvertiserId(response => callback(response.TrackingEnabled, response.AdvertisingId));
}
