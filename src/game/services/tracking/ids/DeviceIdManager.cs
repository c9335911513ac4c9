namespace com.quorvelgames.util.deviceid;

/// <summary>Asks the device for its advertising id and hands each answer to whoever asked. The id is never logged.</summary>
public sealed class DeviceIdManager : SingletonBase<DeviceIdManager>, IAdvertisingIdSource
{
    private static readonly Logger log = new("DeviceId-Receiver");

    private readonly Dictionary<string, Action<AdvertiserIdResponse>> advertiserIdCallbacks = [];

    public void RetrieveAdvertiserId(Action<AdvertiserIdResponse> callback)
    {
        var callbackId = Guid.NewGuid().ToString();
        advertiserIdCallbacks[callbackId] = callback;
        Runtime.Require<IDeviceIdBridge>().DetermineAdvertisingInfo(callbackId);
    }

    /// <summary>An answer that nobody waits for is ignored.</summary>
    public void ReceiveAdvertiserIdResponse(AdvertiserIdResponse response)
    {
        log.Info($"Received Advertiser response: {response.CallbackId}");
        if (advertiserIdCallbacks.Remove(response.CallbackId, out var callback))
        {
            callback(response);
        }
    }

    void IAdvertisingIdSource.RequestAdvertisingId(Action<bool, string> callback) =>
        RetrieveAdvertiserId(response => callback(response.TrackingEnabled, response.AdvertisingId));

    /// <param name="AdvertisingId">Empty when tracking is limited or the device has no such id.</param>
    public sealed record AdvertiserIdResponse(string CallbackId, string AdvertisingId, bool TrackingEnabled, string Error = "");
}
