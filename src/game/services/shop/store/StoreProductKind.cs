namespace quorvel.shop;

/// <summary>The kind of a product as the store numbers it, unlike <see cref="PremiumPurchaseType"/>.</summary>
public enum StoreProductKind
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
