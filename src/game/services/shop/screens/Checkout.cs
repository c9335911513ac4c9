namespace quorvel.shop;

/// <summary>A shop screen's way into the purchase flow. It runs one purchase at a time.</summary>
public sealed class Checkout
{
    public bool PurchaseInProgress { get; private set; }

    /// <summary>Sends chips that are in the inventory already flying to their counter.</summary>
    public static void PlayChipsFx()
    {
        if (HudContext.Instance is { } hud)
        {
            FXLayerManager.Instance?.PlayGoldChipClaimedFx(
                hud.RectTransform.ScreenPosition,
                hud.InfoHud.GoldChipTransform.ScreenPosition,
                static () => GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage()));
        }
    }

    /// <summary>Does nothing while the shop is not ready or another purchase runs. Bought chips fly to their counter.</summary>
    public void Buy(IScreen screen, PremiumPurchaseConfig product, Action? bought = null)
    {
        if (PurchaseInProgress || screen.IsDisposed || PremiumShopContext.Instance is not { IsInitialized: true } shop)
        {
            return;
        }

        PurchaseInProgress = true;
        Lifecycle.Instance.IdleRewardManager.BlockIdleReward();
        shop.HandlePurchaseFlow(screen.ScreenController, product, granted =>
        {
            PurchaseInProgress = false;
            if (!granted)
            {
                return;
            }

            if (product.GoldChips > 0)
            {
                PlayChipsFx();
            }

            bought?.Invoke();
        });
    }
}
