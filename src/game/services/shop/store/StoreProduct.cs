namespace quorvel.shop;

/// <summary>A product as the store sells it, in the player's currency.</summary>
public sealed record StoreProduct(string ProductId, decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceString);
