namespace quorvel.host;

/// <summary>A desktop has no advertising id, and no id of its hardware takes that place.</summary>
public sealed class NoAdvertisingId : IDeviceIdBridge
{
    public void DetermineAdvertisingInfo(string callbackId) => Timer.Instance.OnNextFrame(
        () => DeviceIdManager.Instance.ReceiveAdvertiserIdResponse(new(callbackId, AdvertisingId: "", TrackingEnabled: false)));
}
