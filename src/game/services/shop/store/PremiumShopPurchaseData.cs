namespace quorvel.shop;

/// <summary>A purchase that the player has paid for.</summary>
public sealed record PremiumShopPurchaseData(
    StoreProduct Product, string TransactionId, IReadOnlyList<PremiumShopPurchaseData.Item> Items)
{
    public sealed record Item(string TransactionId, string StoreProductId, SubscriptionPeriod? Period = null);

    public sealed record SubscriptionPeriod(DateTime Start, DateTime Expiry, bool AutoRenew);
}
