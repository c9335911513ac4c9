namespace quorvel.shop;

/// <summary>Every product that can be bought or owned, in the order in which ids are looked up.</summary>
public sealed class ShopCatalog : ISanityCheck
{
    public static ShopCatalog Authored => Assets.Load<ShopCatalog>("shop/catalog");

    public List<PremiumPurchaseConfig> NonComsumables { get; init; } = [];
    public List<PremiumPurchaseConfig> Consumables { get; init; } = [];

    public IEnumerable<PremiumPurchaseConfig> All => NonComsumables.Concat(Consumables);

    public bool DoSanityCheck(ISanityCheckLogger log)
    {
        var strays = Assets.Store.Authored.OfType<PremiumPurchaseConfig>().Except(All).ToList();
        strays.ForEach(stray => log.Log($"The product {stray.ProductId} is not in shop/catalog.", stray));
        return strays.Count == 0;
    }
}
