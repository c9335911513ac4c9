/*
 * Runs purchases against a ledger on disk instead of a payment provider. Start must come first,
 * since it supplies the product kinds that GetProduct and Buy look up. A confirmed purchase is
 * written to the ledger before the buyer is told, and stays open until Complete. One that was
 * never completed is delivered again at the next Start.
 */
using System.Globalization;

namespace quorvel.host;

/// <summary>Stands in for a phone's store: it asks as one does, charges nothing, and keeps a ledger outside the save.</summary>
public sealed class TestStore(TestStoreConfig config, StoreLedger ledger) : IPurchaseService
{
    private IReadOnlyDictionary<string, StoreProductKind> kinds = new Dictionary<string, StoreProductKind>();

    public event Action<PremiumShopPurchaseData>? PurchaseDelivered;

    public int StoreId => 0;
    public StoreLedger Ledger => ledger;

    public void Start(IReadOnlyDictionary<string, StoreProductKind> products, Action ready)
    {
        kinds = products;
        // Called first, so that the caller is set up before the unfinished purchases of an earlier
        // run arrive.
        ready();
        Deliver(entry => !entry.IsCompleted);
    }

    public StoreProduct? GetProduct(string productId) =>
        kinds.ContainsKey(productId) && config.Listings.ContainsKey(productId) ? Describe(productId) : null;

    public void Buy(string productId, Action<PremiumShopPurchaseData> paid, Action<string> failed)
    {
        if (GetProduct(productId) is not { } product)
        {
            failed(Texts.Get("store.error.unavailable"));
            return;
        }

        // An entry for good blocks a second purchase whether or not it is completed. The owned
        // product is delivered again through PurchaseDelivered, and the attempt itself then fails.
        if (ledger.Entries.Any(entry => entry.IsForGood && entry.ProductId == productId))
        {
            Deliver(entry => entry.ProductId == productId);
            failed(Texts.Get("store.error.owned"));
            return;
        }

        var sheet = new TestStoreScreen.Config(config.Listings[productId].Title.LocalizedText, product.LocalizedPriceString);
        ScreenController.MenuInstance.Open(TestStoreScreen.Template, sheet, confirmed =>
        {
            var isForGood = kinds[productId] == StoreProductKind.NonConsumable;
            var entry = new StoreLedger.Entry($"test-{Guid.NewGuid():N}", productId, isForGood);
            // Add is reached only after a confirmation and returns false when the file cannot be
            // written, so paid is called only for a purchase that a restart would find again.
            if (confirmed && ledger.Add(entry))
            {
                paid(PurchaseOf(entry));
            }
            else
            {
                failed(Texts.Get(confirmed ? "store.error.ledger" : "store.error.cancelled"));
            }
        });
    }

    public void Complete(PremiumShopPurchaseData purchase) => ledger.Complete(purchase.TransactionId);

    public void Restore(Action<bool> done)
    {
        Deliver(entry => entry.IsForGood);
        done(true);
    }

    private void Deliver(Func<StoreLedger.Entry, bool> which)
    {
        // Works on a copy, so a handler that calls Complete during the loop does not change which
        // entries are delivered.
        foreach (var entry in ledger.Entries.Where(which).ToList())
        {
            PurchaseDelivered?.Invoke(PurchaseOf(entry));
        }
    }

    private PremiumShopPurchaseData PurchaseOf(StoreLedger.Entry entry) =>
        new(Describe(entry.ProductId), entry.TransactionId, [new(entry.TransactionId, entry.ProductId)]);

    private StoreProduct Describe(string productId)
    {
        // The ledger can name a product that is no longer listed. It is then described with a
        // price of 0 instead of failing, so that it can still be delivered.
        var price = (decimal)(config.Listings.GetValueOrDefault(productId)?.Price ?? 0);
        // A sign of "$" and a price of 4.5 give "$4.50", whatever the machine's culture.
        var text = config.CurrencySign + price.ToString("0.00", CultureInfo.InvariantCulture);
        return new StoreProduct(productId, price, config.Currency, text);
    }
}
