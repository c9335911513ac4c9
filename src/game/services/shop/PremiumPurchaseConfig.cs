namespace quorvel.shop;

/// <summary>One product of the premium shop.</summary>
public sealed class PremiumPurchaseConfig : IPremiumProduct
{
    public required string ProductId { get; init; }

    /// <summary>Granted in the main game while the product is owned.</summary>
    public List<PremiumBoostType> PremiumBoosts { get; init; } = [];
}
