namespace com.quorvelgames.tracking;

/// <summary>Starts the tracking libraries, gives them the consent and the purchases, and collects their ids.</summary>
public sealed class TrackingHub : SingletonBase<TrackingHub>, IPurchaseTracker
{
    public const string LibraryTag = "Tracking";

    private readonly Dictionary<string, string> matchingIds = [];

    public delegate void NewMatchingIdDelegate(string provider, string id);

    /// <summary>The product, its price and the currency's code.</summary>
    public event Action<string, float, string>? IAPPurchased;

    public event NewMatchingIdDelegate? NewMatchingId;

    public bool HasUserConsentSet { get; private set; }

    /// <summary>False until it is set.</summary>
    public bool UserConsentValue { get; private set; }

    public void SetUserConsent(bool consent) => (HasUserConsentSet, UserConsentValue) = (true, consent);

    /// <summary>The consent must be set before this.</summary>
    public void Initialize(Action? callback = null) => LibraryBase.InitializeLibsByTag(LibraryTag, callback);

    public void TrackIAPPurchase(string productId, float price, string currency) =>
        IAPPurchased?.Invoke(productId, price, currency);

    /// <summary>Notes the id by which a provider knows this install, so that its figures can be joined with ours.</summary>
    public void SetMatchingId(string provider, string id)
    {
        if (matchingIds.GetValueOrDefault(provider) != id)
        {
            matchingIds[provider] = id;
            NewMatchingId?.Invoke(provider, id);
        }
    }

    public Dictionary<string, string> GetMatchingIds() => new(matchingIds);
}
