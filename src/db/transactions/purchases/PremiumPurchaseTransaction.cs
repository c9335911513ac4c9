namespace quorvel.transactions;

// The first four versions are only ever read, so they have no builder for their products.

[TransactionId(31)]
public sealed class PremiumPurchaseTransaction(int storeId, string? receipt, DateTime time)
    : PremiumPurchaseTransactionBase<PurchaseData>(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
    protected override bool CarriesTrackingPid => false;
}

[TransactionId(32)]
public sealed class PremiumPurchaseTransaction_v2(int storeId, string? receipt, DateTime time)
    : PremiumPurchaseTransactionBase<ChipPurchaseData>(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
    protected override bool CarriesTrackingPid => false;
}

[TransactionId(43)]
public sealed class PremiumPurchaseTransaction_v3(int storeId, string? receipt, DateTime time)
    : PremiumPurchaseTransactionBase<ChipPurchaseData>(storeId, receipt, time)
{
    protected override bool CarriesReceipt => true;
}

[TransactionId(53)]
public sealed class PremiumPurchaseTransaction_v4(int storeId, DateTime time)
    : PremiumPurchaseTransactionBase<ChipPurchaseData>(storeId, null, time);

[TransactionId(65)]
public class PremiumPurchaseTransaction_v5(int storeId, DateTime time)
    : PremiumPurchaseTransactionBase<RewardPurchaseData>(storeId, null, time)
{
    public void AddPurchase(
        string? transactionId, string productId, string? storeProductId, bool nonConsumable, IEnumerable<CurrencyReward> rewards)
    {
        var entry = new RewardPurchaseData
        {
            TransactionId = transactionId,
            ProductId = productId,
            StoreProductId = storeProductId,
            Type = nonConsumable ? PurchaseData.NonConsumable : PurchaseData.Consumable,
        };
        foreach (var reward in rewards)
        {
            entry.AddReward(reward);
        }

        Add(entry);
    }
}

[TransactionId(76)]
public sealed class PremiumPurchaseTransaction_v6(int storeId, DateTime time) : PremiumPurchaseTransaction_v5(storeId, time);

[TransactionId(81)]
public sealed class PremiumPurchaseTransaction_v7(int storeId, DateTime time) : PremiumPurchaseTransaction_v5(storeId, time);
