namespace quorvel.transactions.db;

/// <summary>Connects the game's LIVE database to the event bus, the shop and the tracking of the current runtime.</summary>
internal sealed class RuntimeEffects : IDatabaseEffects
{
    public void Notify(object message) => Shielded(() => GlobalEventBus.Instance.Notify(message));

    public void TrackIAPPurchase(string? productId, float price, string? currency) =>
        Shielded(() => Runtime.Find<IPurchaseTracker>()?.TrackIAPPurchase(productId ?? "", price, currency ?? ""));

    public IPremiumProduct? FindProduct(string id) => Runtime.Find<IProductCatalog>()?.GetConfigById(id);

    // The transaction is in the log already: a failing listener must not leave it half applied.
    private static void Shielded(Action effect)
    {
        try
        {
            effect();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
