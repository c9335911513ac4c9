namespace com.quorvelgames.tracking;

/// <summary>The provider that learns where an install came from and what it buys. The host sets it in the runtime.</summary>
public interface IAttributionSdk
{
    /// <summary>The provider's id of this install. Ask only after <see cref="Initialize"/>.</summary>
    string DeviceId { get; }

    /// <summary>Sends nothing yet.</summary>
    void Configure(int logLevel, string appKey, Action<string> attributionReceived);

    void Initialize();

    void SendPurchase(string name, double price, string currency);
}
