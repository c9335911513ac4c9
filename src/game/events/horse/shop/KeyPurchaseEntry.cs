namespace quorvel.shop;

/// <summary>The row of a bundle of keys.</summary>
public sealed class KeyPurchaseEntry : EventGoodsPurchaseEntry
{
    protected override string AmountOf(PremiumPurchaseConfig product) => $"{product.HE_Keys}";
}
