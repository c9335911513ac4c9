namespace quorvel.ui;

/// <summary>The card of an event pack in one of its forms. A better form shows what the regular one gives or costs.</summary>
public sealed class HorseEventNonConsumablePurchaseEntry : ConsumablePurchaseEntry
{
    private bool oldPriceSet;

    public required LocalizableText BettingSlips { get; init; }
    public LocalizableText? OldBettingSlips { get; init; }
    public LocalizableText? OldCost { get; init; }
    public LocalizableText? SaleText { get; init; }

    /// <summary>Takes how many percent more the offer is worth.</summary>
    public LocalizableText? OffText { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        SaleText?.Text = PurchaseConfig.SaleString;
        BettingSlips.SetText((int)PurchaseConfig.HE_BettingSlips);
        if (PurchaseConfig.BaseBundle is { } regular)
        {
            OldBettingSlips?.SetText((int)regular.HE_BettingSlips);
            OffText?.SetText((int)Math.Round((PurchaseConfig.UpSellFactor - 1) * 100));
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!oldPriceSet && OldCost is not null && PurchaseConfig.BaseBundle is { } regular)
        {
            oldPriceSet = ShowPrice(OldCost, regular);
        }
    }
}
