namespace quorvel.shop;

/// <summary>The row of a bundle of one event currency. An up-sell also shows the amounts of its base bundle.</summary>
public abstract class EventGoodsPurchaseEntry : ConsumablePurchaseEntry
{
    public required Labels Texts { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        var regular = PurchaseConfig.BaseBundle ?? PurchaseConfig;
        Texts.Amount.SetText(AmountOf(regular));
        Texts.BettingSlips?.SetText((int)regular.HE_BettingSlips);
        Texts.UpsellAmount?.SetText(AmountOf(PurchaseConfig));
        Texts.UpsellBettingSlips?.SetText((int)PurchaseConfig.HE_BettingSlips);
        Texts.Sale?.Text = PurchaseConfig.SaleString;
    }

    /// <summary>What a yield per minute comes to in the product's time.</summary>
    protected static string Yield(double perMinute, TimeSpan time) =>
        NumberFormatUtil.DoubleToFormatedString(perMinute * time.TotalMinutes, showDecimal: true, showTrailingZeroes: true);

    protected abstract string AmountOf(PremiumPurchaseConfig product);

    /// <summary>A row has only the texts that its product needs.</summary>
    public sealed record Labels(
        LocalizableText Amount,
        LocalizableText? BettingSlips,
        LocalizableText? UpsellAmount,
        LocalizableText? UpsellBettingSlips,
        LocalizableText? Sale);
}
