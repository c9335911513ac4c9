namespace quorvel.shop;

/// <summary>Turns one paid purchase into the transaction that grants it.</summary>
public sealed class PurchaseGrant(PremiumShopContext shop, PremiumShopPurchaseData purchase)
{
    public PremiumShopPurchaseData Purchase => purchase;

    /// <summary>Every item has a definition. A purchase that is not known stays uncompleted, for a later version.</summary>
    public bool IsKnown => purchase.Items.All(item => ConfigOf(item) is not null);

    public bool HasEventGoods { get; } =
        purchase.Items.Any(item => shop.GetConfigById(item.StoreProductId)?.HasEventGoods == true);

    /// <summary>The save holds all that it can hold of the purchase; it keeps no subscriptions.</summary>
    public bool IsRecorded => purchase.Items.All(item =>
        ConfigOf(item)?.PurchaseType == PremiumPurchaseType.Subscription
        || TransactionDBManager.Instance.Inventory.PremiumPurchases.ContainsTransactionId(item.TransactionId));

    /// <summary>For a purchase that <see cref="IsKnown"/>. False when the database refused the transaction.</summary>
    public bool Apply(bool withSubscriptions)
    {
        var (now, product) = (Clock.UtcNow, purchase.Product);
        var transaction = new PremiumPurchaseTransaction_v7(shop.Store.StoreId, now);
        transaction.SetPrice(product.ProductId, (float)product.LocalizedPrice, product.IsoCurrencyCode);
        foreach (var item in purchase.Items)
        {
            var config = ConfigOf(item)!;
            if (config.PurchaseType != PremiumPurchaseType.Subscription)
            {
                var isForGood = config.PurchaseType == PremiumPurchaseType.NonConsumable;
                var rewards = config.GetPurchaseRewards(now);
                transaction.AddPurchase(item.TransactionId, config.ProductId, item.StoreProductId, isForGood, rewards);
            }
            else if (withSubscriptions && item.Period is var (start, expiry, autoRenew))
            {
                transaction.AddSubscription(item.TransactionId, config.ProductId, item.StoreProductId, start, expiry, autoRenew);
            }
        }

        return HasEventGoods ? ApplyToRunningEvent(transaction) : TransactionDBManager.Instance.ApplyTransaction(transaction);
    }

    // The rewards replace the recorded balances, so the running ones are saved before and reloaded after.
    private static bool ApplyToRunningEvent(PremiumPurchaseTransaction_v7 transaction)
    {
        HorseEventContext.Instance?.AutoSaveManager.SaveIfActive();
        if (!TransactionDBManager.Instance.ApplyTransaction(transaction))
        {
            return false;
        }

        CashCurrencyManager.Instance.Reset();
        CarrotCurrencyManager.Instance.Reset();
        GlobalEventBus.Instance.Notify(new BettingSlipDisplayMessage(0));
        return true;
    }

    private PremiumPurchaseConfig? ConfigOf(PremiumShopPurchaseData.Item item) => shop.GetConfigById(item.StoreProductId);
}
