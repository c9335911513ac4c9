namespace quorvel.shop;

/// <summary>The row of a bundle of carrots: what the farm grows in a time.</summary>
public sealed class CarrotsPurchaseEntry : EventGoodsPurchaseEntry
{
    protected override string AmountOf(PremiumPurchaseConfig product) =>
        Yield(HorseEvent.Stats.Farm.GetCarrotsPerMinute(withBoost: true), product.HE_Carrots);
}
