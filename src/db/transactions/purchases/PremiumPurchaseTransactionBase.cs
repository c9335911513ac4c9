/*
 * Collects the products of one purchase, grants them and reports the price paid. Callers add
 * products or subscriptions and set the price first; the two-argument Apply then checks for new
 * transaction ids, grants through the one-argument Apply and reports at most once per call.
 * TrackEvent reports without touching a database. The two Carries properties decide which optional
 * fields Describe includes, and CarriesTrackingPid also decides which product id is reported.
 */
namespace quorvel.transactions;

/// <summary>A completed store purchase. Its products are granted, and it is reported, only the first time it arrives.</summary>
public abstract class PremiumPurchaseTransactionBase<TEntry>(int storeId, string? receipt, DateTime time) : GameTransaction
    where TEntry : PurchaseData, new()
{
    private List<TEntry> purchases = [];
    private float trackingPrice;
    private string? trackingCurrency;
    private string? trackingPid;

    protected virtual bool CarriesReceipt => false;
    protected virtual bool CarriesTrackingPid => true;

    /// <summary>
    /// One price for the whole transaction, not per product; a second call replaces the first.
    /// </summary>
    public void SetPrice(string? productId, float price, string? currency) =>
        (trackingPid, trackingPrice, trackingCurrency) = (productId, price, currency);

    /// <summary>
    /// Start, Expires and AutoRenew are filled only here; AddProduct leaves them at their defaults.
    /// </summary>
    public void AddSubscription(
        string? transactionId, string productId, string? storeProductId, DateTime start, DateTime end, bool autoRenew) =>
        purchases.Add(new TEntry
        {
            TransactionId = transactionId,
            ProductId = productId,
            StoreProductId = storeProductId,
            Type = PurchaseData.Subscription,
            Start = start,
            Expires = end,
            AutoRenew = autoRenew,
        });

    /// <summary>Reports the purchase, whether or not it is new.</summary>
    public void TrackEvent() => Track(new RuntimeEffects());

    public override void Apply(TransactionDBBase db, bool reapply)
    {
        var game = (TransactionDB)db;
        // Must run before the grant, which may store these ids. One unknown id is enough: with A
        // stored and B not, the purchase is new. An empty list is never new.
        var isNew = purchases.Exists(entry => !game.Inventory.PremiumPurchases.ContainsTransactionId(entry.TransactionId));
        Apply(game);
        // A reapplied transaction still changes the database but is not reported a second time.
        if (isNew && !reapply)
        {
            Track(game.Effects);
        }
    }

    protected override void Apply(TransactionDB db) => purchases.ForEach(entry => entry.ApplyTo(db, time));

    protected override void Describe(TransactionForm form)
    {
        form.Field("sid", ref storeId);
        if (CarriesReceipt)
        {
            form.Field("re", ref receipt);
        }

        form.Field("time", ref time);
        form.Field("pu", ref purchases);
        form.Field("tp", ref trackingPrice);
        form.Field("tc", ref trackingCurrency);
        if (CarriesTrackingPid)
        {
            form.Field("tpid", ref trackingPid);
        }

        string[] receiptKey = CarriesReceipt ? ["re"] : [];
        string[] pidKey = CarriesTrackingPid ? ["tpid"] : [];
        // With both optional keys the order is sid, pu, re, time, tc, tp, tpid; a version without
        // them gives sid, pu, time, tc, tp.
        form.JsonOrder(["sid", "pu", .. receiptKey, "time", "tc", "tp", .. pidKey]);
    }

    protected TEntry AddProduct(string? transactionId, string productId, string? storeProductId, bool nonConsumable)
    {
        var entry = new TEntry
        {
            TransactionId = transactionId,
            ProductId = productId,
            StoreProductId = storeProductId,
            Type = nonConsumable ? PurchaseData.NonConsumable : PurchaseData.Consumable,
        };
        purchases.Add(entry);
        return entry;
    }

    /// <summary>
    /// Does nothing when there are no effects to report to.
    /// </summary>
    private void Track(IDatabaseEffects? effects) =>
        effects?.TrackIAPPurchase(CarriesTrackingPid ? trackingPid : "unknown_pid", trackingPrice, trackingCurrency);
}
