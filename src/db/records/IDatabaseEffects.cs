namespace quorvel.transactions.db;

/// <summary>What a database does to the world outside it. A database that is handed none is silent.</summary>
public interface IDatabaseEffects
{
    /// <summary>Called in the middle of a transaction, so it must not throw.</summary>
    void Notify(object message);

    /// <summary>Called in the middle of a transaction, so it must not throw.</summary>
    void TrackIAPPurchase(string? productId, float price, string? currency);

    IPremiumProduct? FindProduct(string id);
}

/// <summary>A product of the premium shop.</summary>
public interface IPremiumProduct
{
    string ProductId { get; }
}

/// <summary>The premium shop as the database sees it; the shop sets itself in the runtime under this type.</summary>
public interface IProductCatalog
{
    IPremiumProduct? GetConfigById(string id);
}

/// <summary>Hears of each new purchase; the tracking hub is set in the runtime under this type.</summary>
public interface IPurchaseTracker
{
    void TrackIAPPurchase(string productId, float price, string currency);
}
