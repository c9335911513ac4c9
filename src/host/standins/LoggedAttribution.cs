namespace quorvel.host;

/// <summary>Stands in for the attribution provider: it logs what it is told, and nothing leaves the machine.</summary>
public sealed class LoggedAttribution(string platformFolder) : IAttributionSdk
{
    private static readonly Logger log = new("Attribution stand-in");

    private Action<string>? attributionReceived;

    /// <summary>Drawn at random for each data folder.</summary>
    public string DeviceId { get; private set; } = "";

    public void Configure(int logLevel, string appKey, Action<string> attributionReceived) =>
        this.attributionReceived = attributionReceived;

    public void Initialize()
    {
        var path = Path.Combine(platformFolder, "attribution-id");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            File.WriteAllText(path, id.ToString());
        }

        DeviceId = id.ToString("N");
        attributionReceived?.Invoke("none");
    }

    public void SendPurchase(string name, double price, string currency) =>
        log.Info(FormattableString.Invariant($"Purchase of {name} for {price:0.00} {currency}"));
}
