/*
 * Wires the rows and the free chips card to one Checkout for as long as the screen is open. The
 * first show starts them and routes each row's click through OnBuyConsumable into the purchase
 * flow; the last hide stops them. Shows and hides in between leave them running, so the handlers
 * are attached once.
 */
namespace quorvel.shop;

/// <summary>The premium shop: packs of gold chips, and a few chips for watching an ad.</summary>
public sealed class ConsumablePurchaseScreen : PlainScreen<ConsumablePurchaseScreen.Config>
{
    private readonly Checkout checkout = new();

    public required IReadOnlyList<ConsumablePurchaseEntry> ConsumableEntries { get; init; }
    public required FreeChipsCard FreeChips { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        FreeChips.OnShow();
        foreach (var entry in ConsumableEntries)
        {
            entry.OnShow();
            entry.Clicked += OnBuyConsumable;
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (!lastTime)
        {
            return;
        }

        FreeChips.OnHide();
        foreach (var entry in ConsumableEntries)
        {
            entry.OnHide();
        }
    }

    protected override void OnDefaultCloseAction()
    {
        // A close request is dropped until the checkout has its answer, granted or not.
        if (!checkout.PurchaseInProgress)
        {
            base.OnDefaultCloseAction();
        }
    }

    private void OnBuyConsumable(PremiumPurchaseConfig product) => checkout.Buy(this, product);

    public sealed class Config : ScreenConfig;
}
