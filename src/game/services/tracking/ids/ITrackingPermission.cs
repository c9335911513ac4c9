namespace com.quorvelgames.util.deviceid;

/// <summary>A device's own question whether an app may track. The host sets it in the runtime; a desktop has none.</summary>
public interface ITrackingPermission
{
    string Status { get; }

    /// <summary>Must be answered by one <see cref="DeviceIdReceiver.RequestTrackingAuthorizationResponse"/>.</summary>
    void Request(string callbackId);
}
