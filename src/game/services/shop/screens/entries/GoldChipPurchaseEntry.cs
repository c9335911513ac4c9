namespace quorvel.shop;

/// <summary>The row of a pack of gold chips.</summary>
public sealed class GoldChipPurchaseEntry : ConsumablePurchaseEntry
{
    public required LocalizableText GoldChipText { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        GoldChipText.SetText(PurchaseConfig.GoldChips);
    }
}
