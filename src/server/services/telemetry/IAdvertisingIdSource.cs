namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>The device's advertising id, set in the runtime under this type. Without one, tracking counts as off.</summary>
public interface IAdvertisingIdSource
{
    /// <param name="callback">Gets whether tracking is enabled, and the id.</param>
    void RequestAdvertisingId(Action<bool, string> callback);
}
