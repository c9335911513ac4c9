namespace quorvel.shop;

/// <summary>An offer's row: its price and its buy button. Subclasses show what it grants.</summary>
public abstract class ConsumablePurchaseEntry : Component, ISubUI
{
    private bool priceSet;

    public event Action<PremiumPurchaseConfig>? Clicked;

    public required PremiumPurchaseConfig PurchaseConfig { get; init; }
    public required LocalizableText Cost { get; init; }
    public required StatefulButton BuyButton { get; init; }

    /// <summary>Writes the store's price, or "???" for a product that it does not sell. True once the price stands.</summary>
    public static bool ShowPrice(LocalizableText label, PremiumPurchaseConfig product)
    {
        if (PremiumShopContext.Instance is not { IsInitialized: true } shop)
        {
            return false;
        }

        var price = shop.GetProduct(product)?.LocalizedPriceString;
        label.SetText(price ?? "???");
        return price is not null;
    }

    public virtual void OnShow()
    {
        UpdatePrice();
        BuyButton.Clicked -= OnBuy;
        BuyButton.Clicked += OnBuy;
    }

    public void OnHide() => BuyButton.Clicked -= OnBuy;

    protected override void OnUpdate() => UpdatePrice();

    private void UpdatePrice() => priceSet = priceSet || ShowPrice(Cost, PurchaseConfig);

    private void OnBuy(StatefulButton button) => Clicked?.Invoke(PurchaseConfig);
}
