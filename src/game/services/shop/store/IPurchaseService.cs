namespace quorvel.shop;

/// <summary>The platform's store. It delivers a paid purchase again at every start until it is told to complete it.</summary>
public interface IPurchaseService
{
    /// <summary>A purchase that no call of <see cref="Buy"/> waits for: an interrupted or a restored one.</summary>
    event Action<PremiumShopPurchaseData>? PurchaseDelivered;

    /// <summary>The number by which transactions name this store.</summary>
    int StoreId { get; }

    void Start(IReadOnlyDictionary<string, StoreProductKind> products, Action ready);

    /// <summary>Null for a product that the store does not sell.</summary>
    StoreProduct? GetProduct(string productId);

    /// <summary>Calls one of the two callbacks; a failure comes with its reason in the player's words.</summary>
    void Buy(string productId, Action<PremiumShopPurchaseData> paid, Action<string> failed);

    void Complete(PremiumShopPurchaseData purchase);

    /// <summary>Delivers everything that the player owns for good.</summary>
    void Restore(Action<bool> done);
}
