namespace quorvel.shop;

/// <summary>The kind of a product as content names it. The store numbers the first two the other way round.</summary>
public enum PremiumPurchaseType
{
    NonConsumable = 0,
    Consumable = 1,
    Subscription = 2,
}
