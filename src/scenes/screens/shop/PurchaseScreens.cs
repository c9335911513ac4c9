using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The screens of a running purchase, and the shop object that shows them.</summary>
public static class PurchaseScreens
{
    private static readonly Template<PremiumShopBlockScreen> Block = Overlay("shop.block", screen =>
    {
        // The dialogs above it do the dimming.
        screen.ClickCatcher.Sprite = null;
        return new PremiumShopBlockScreen { ScreenId = screen.Id, RefusalSound = Sounds.Denied };
    });

    private static readonly Template<PremiumShopSyncScreen> Sync = Dialog("shop.sync", "shop.sync.title", box =>
    {
        box.Add(Hero(Icon("chip", 80).Spinning(), 80), Text("shop.sync.message").Margin(Theme.Step));
        return new PremiumShopSyncScreen { ScreenId = box.Id, RefusalSound = Sounds.Denied };
    });

    private static readonly Template<PremiumShopErrorScreen> Error = Dialog("shop.error", "shop.error.title", box =>
    {
        box.Add(Icon("info", 80), Value(TextStyle.Body).As(out var reason).Margin(Theme.Step));
        var ok = box.Button("shop.error.ok", "common.ok").IgnoringTutorial();
        return new PremiumShopErrorScreen { ScreenId = box.Id, ErrorLabel = reason, CloseButton = ok };
    });

    /// <summary>Opens the shop on the platform's store, unless an earlier scene has or there is none.</summary>
    public static void EnsureShop()
    {
        if (PremiumShopContext.Instance is not null || Runtime.Find<IPurchaseService>() is not { } store)
        {
            return;
        }

        var shop = new SceneObject("premium shop").Add(new PremiumShopContext
        {
            Catalog = ShopCatalog.Authored,
            Store = store,
            BlockScreen = Block,
            ErrorScreen = Error,
            SyncScreen = Sync,
        });
        shop.Object.Add(new PurchaseFallbackContext { Shop = shop });
    }
}
