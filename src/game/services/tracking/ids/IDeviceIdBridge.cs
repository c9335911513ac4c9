namespace com.quorvelgames.util.deviceid;

/// <summary>The device's side of the advertising id. The host sets it in the runtime.</summary>
public interface IDeviceIdBridge
{
    /// <summary>Must be answered by one <see cref="DeviceIdReceiver.ReceiveAdvertiserIdResponse"/> with the same id.</summary>
    void DetermineAdvertisingInfo(string callbackId);
}
