/*
 * Sells one product and closes with true only after the checkout has granted it; the default close
 * action answers false. The product to price and to buy is looked up through EffectiveProduct,
 * which the server can redirect. The shop may become ready after the screen opens, so OnUpdate
 * retries the price until it is written.
 */
namespace quorvel.shop;

/// <summary>The offer of one permanent product. It reports whether that was bought.</summary>
public sealed class NonConsumablePurchaseScreen : CloseableScreen<NonConsumablePurchaseScreen.Config>
{
    private readonly Checkout checkout = new();
    private bool priceSet;

    public required PremiumPurchaseConfig PurchaseConfig { get; init; }
    public required LocalizableText Cost { get; init; }
    public required StatefulButton BuyButton { get; init; }

    /// <summary>The server can have another product sold in this one's place.</summary>
    public PremiumPurchaseConfig EffectiveProduct
    {
        get
        {
            var id = PurchaseConfig.ProductId;
            // The product's own id is the default, so without a server entry it replaces itself.
            // An id that the shop does not know, or a missing shop, also leads back to
            // PurchaseConfig.
            var replacement = ZarvineV2ConfigService.Instance.GetConfigValue($"shop.replacements.{id}", id);
            return PremiumShopContext.Instance?.GetConfigById(replacement) ?? PurchaseConfig;
        }
    }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            BuyButton.Clicked += OnBuy;
            UpdatePrice();
            // Hidden on the first show and brought back on the last hide, so the two calls must
            // stay paired.
            HudContext.Instance?.SetInfoLayerVisible(false);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            BuyButton.Clicked -= OnBuy;
            HudContext.Instance?.SetInfoLayerVisible(true);
        }
    }

    protected override void OnUpdate() => UpdatePrice();

    protected override void OnDefaultCloseAction()
    {
        if (!checkout.PurchaseInProgress)
        {
            Configuration.CallClosedCallback(false);
        }
    }

    private void UpdatePrice()
    {
        if (!priceSet && PremiumShopContext.Instance is { IsInitialized: true } shop && shop.GetProduct(EffectiveProduct) is { } sold)
        {
            Cost.SetText(sold.LocalizedPriceString);
            priceSet = true;
        }
    }

    /// <summary>
    /// The callback runs only on a grant, so a failed purchase leaves the offer open for another
    /// try.
    /// </summary>
    private void OnBuy(StatefulButton button) => checkout.Buy(this, EffectiveProduct, () => Configuration.CallClosedCallback(true));

    public sealed class Config : TypedScreenConfig<bool>;
}
