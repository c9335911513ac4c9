/*
 * Defines the numbered versions of the store purchase, which differ in what a product pays and in
 * which fields they carry. The base class does the describing, granting and reporting; the
 * versions choose the entry type, switch the receipt and tracking id on or off, and offer a
 * matching AddPurchase. The first version uses plain entries, v2 to v4 put a chip amount on each
 * product, and v5 and later hold a list of rewards.
 */
namespace quorvel.transactions;

[TransactionId(31)]
public sealed class PremiumPurchaseTransaction(int storeId, string? receipt, DateTime time)
    : PremiumPurchaseTransactionBase<PurchaseData>(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
    protected override bool CarriesTrackingPid => false;

    /// <summary>
    /// This version carries no tracking id, so null is stored and the purchase is reported with
    /// "unknown_pid".
    /// </summary>
    public void SetPrice(float price, string? currency) => SetPrice(null, price, currency);

    public void AddPurchase(string? transactionId, string productId, string? storeProductId, bool nonConsumable) =>
        AddProduct(transactionId, productId, storeProductId, nonConsumable);
}

/// <summary>The versions whose products pay gold chips and nothing else.</summary>
public abstract class ChipPurchaseTransaction(int storeId, string? receipt, DateTime time)
    : PremiumPurchaseTransactionBase<ChipPurchaseData>(storeId, receipt, time)
{
    /// <summary>
    /// AddProduct returns the very entry it put in the list, so setting the chips afterwards
    /// changes what is granted.
    /// </summary>
    public void AddPurchase(string? transactionId, string productId, string? storeProductId, bool nonConsumable, int chips) =>
        AddProduct(transactionId, productId, storeProductId, nonConsumable).SetGoldChips(chips);
}

[TransactionId(32)]
public sealed class PremiumPurchaseTransaction_v2(int storeId, string? receipt, DateTime time)
    : ChipPurchaseTransaction(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
    protected override bool CarriesTrackingPid => false;

    public void SetPrice(float price, string? currency) => SetPrice(null, price, currency);
}

/// <summary>
/// Carries both receipt and tracking id, so the price is set with the inherited three-argument
/// SetPrice.
/// </summary>
[TransactionId(43)]
public sealed class PremiumPurchaseTransaction_v3(int storeId, string? receipt, DateTime time)
    : ChipPurchaseTransaction(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
}

/// <summary>
/// From here on the receipt is neither taken nor described; the base gets null for it.
/// </summary>
[TransactionId(53)]
public sealed class PremiumPurchaseTransaction_v4(int storeId, DateTime time) : ChipPurchaseTransaction(storeId, null, time);

[TransactionId(65)]
public class PremiumPurchaseTransaction_v5(int storeId, DateTime time)
    : PremiumPurchaseTransactionBase<RewardPurchaseData>(storeId, null, time)
{
    public void AddPurchase(
        string? transactionId, string productId, string? storeProductId, bool nonConsumable, IEnumerable<CurrencyReward> rewards)
    {
        // The entry is already listed when its rewards are added; an empty sequence leaves a
        // product without rewards.
        var entry = AddProduct(transactionId, productId, storeProductId, nonConsumable);
        foreach (var reward in rewards)
        {
            entry.AddReward(reward);
        }
    }
}

/// <summary>
/// Same fields and behaviour as v5; the id alone tells them apart.
/// </summary>
[TransactionId(76)]
public sealed class PremiumPurchaseTransaction_v6(int storeId, DateTime time) : PremiumPurchaseTransaction_v5(storeId, time);

[TransactionId(81)]
public sealed class PremiumPurchaseTransaction_v7(int storeId, DateTime time) : PremiumPurchaseTransaction_v5(storeId, time);
