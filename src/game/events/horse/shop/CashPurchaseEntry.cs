namespace quorvel.shop;

/// <summary>The row of a bundle of event cash: what the course earns in a time.</summary>
public sealed class CashPurchaseEntry : EventGoodsPurchaseEntry
{
    protected override string AmountOf(PremiumPurchaseConfig product) =>
        Yield(HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse), product.HE_Cash);
}
