namespace quorvel.host;

/// <summary>What a real store's back office would hold: the name and price of each product.</summary>
public sealed class TestStoreConfig : ISanityCheck
{
    public static TestStoreConfig Authored => Assets.Load<TestStoreConfig>("shop/test-store");

    public required string Currency { get; init; }
    public required string CurrencySign { get; init; }

    /// <summary>By product id.</summary>
    public required Dictionary<string, Listing> Listings { get; init; }

    public bool DoSanityCheck(ISanityCheckLogger log)
    {
        var unlisted = ShopCatalog.Authored.All.Select(product => product.ProductId).Except(Listings.Keys).ToList();
        return log.Require(unlisted.Count == 0, $"The test store has no price for {string.Join(", ", unlisted)}.", this);
    }

    public sealed class Listing
    {
        public required LocalizableTextProperty Title { get; init; }
        public required double Price { get; init; }
    }
}
