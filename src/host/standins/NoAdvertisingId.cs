namespace quorvel.host;

/// <summary>A desktop has no advertising id, and no id of its hardware takes that place.</summary>
public sealed class NoAdvertisingId : IDeviceIdBridge
{
    public void DetermineAdvertisingInfo(string callbackId)
    {
        var answer = FieldJson.ToJson(new DeviceIdReceiver.AdvertiserIdResponse(callbackId, "", TrackingEnabled: false));
        Timer.Instance.OnNextFrame(() => DeviceIdReceiver.Instance.ReceiveAdvertiserIdResponse(answer));
    }
}
