/*
 * Holds the screen templates of a scene and opens them on request. The offers share one screen
 * type and differ in their template, so OpenOffer serves them all and hands the caller's callback
 * to the menu controller. The shop itself reports no result.
 */
namespace quorvel.game;

/// <summary>Opens the premium shop and the three permanent offers of a scene.</summary>
public sealed class ShopScreenContext : Component
{
    /// <summary>
    /// Can be null, so callers such as the no-ads banner must allow for a scene without it.
    /// </summary>
    public static ShopScreenContext? Instance => Runtime.Find<ShopScreenContext>();

    public required ITemplate<NonConsumablePurchaseScreen> PermanentDoubleIncome { get; init; }
    public required ITemplate<NonConsumablePurchaseScreen> PermanentIdleReward { get; init; }
    public required ITemplate<NonConsumablePurchaseScreen> PermanentRemoveAds { get; init; }
    public required ITemplate<ConsumablePurchaseScreen> PremiumShopScreen { get; init; }

    public void OpenPremiumShop() => Menus.Open(PremiumShopScreen, new ConsumablePurchaseScreen.Config());

    public void OpenPermanentDoubleIncome() => OpenOffer(PermanentDoubleIncome);

    /// <summary>
    /// Opens the idle reward offer, despite the method's name.
    /// </summary>
    public void OpenPermanentManager() => OpenOffer(PermanentIdleReward);

    /// <param name="callback">Hears whether the offer was bought.</param>
    public void OpenPermanentNoAds(Action<bool>? callback = null) => OpenOffer(PermanentRemoveAds, callback);

    protected override void OnCreate() => BecomeInstance<ShopScreenContext>();

    private static void OpenOffer(ITemplate<NonConsumablePurchaseScreen> offer, Action<bool>? callback = null) =>
        ScreenController.MenuInstance.Open(offer, new NonConsumablePurchaseScreen.Config(), callback);
}
