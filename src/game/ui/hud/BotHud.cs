/*
 * Connects the main town's shop and trophy buttons to the screens they open, and hides offers that
 * are owned. OnStart subscribes, connects the buttons and then sets their visibility; each later
 * boost update sets it again through UpdateShopItems.
 */
namespace quorvel.ui;

/// <summary>The main town's shop buttons. An offer goes once it is owned.</summary>
public sealed class BotHud : HudBar
{
    public required StatefulButton PermaDoubleCash { get; init; }
    public required StatefulButton NoAds { get; init; }
    public required StatefulButton IdleManager { get; init; }
    public required StatefulButton PremiumShopBtn { get; init; }
    public required StatefulButton TrophyBtn { get; init; }
    public required Widget PremiumShopFreeBadge { get; init; }

    public void UpdateShopItems()
    {
        Offer(PermaDoubleCash, PremiumBoostType.DoubleIncome);
        Offer(NoAds, PremiumBoostType.NoAds);
        Offer(IdleManager, PremiumBoostType.Manager);
    }

    protected override void OnStart()
    {
        PremiumBoostManager.Instance.BoostsUpdated += UpdateShopItems;
        ShopChipAdContext.Instance?.OnChipAdReadyStatusChanged += ShowFreeChips;
        Connect(TrophyBtn, Runtime.Require<TownContext>().OpenTrophyScreen);
        if (ShopScreenContext.Instance is { } shop)
        {
            Connect(PermaDoubleCash, shop.OpenPermanentDoubleIncome);
            Connect(NoAds, () => shop.OpenPermanentNoAds());
            Connect(IdleManager, shop.OpenPermanentManager);
            Connect(PremiumShopBtn, shop.OpenPremiumShop);
        }

        // Comes after the connecting, because Offer shows a button only if it is connected.
        // Without a shop context the three offers stay hidden.
        UpdateShopItems();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the subscriptions of OnStart, so that neither event calls a bar that is gone.
        PremiumBoostManager.Instance.BoostsUpdated -= UpdateShopItems;
        ShopChipAdContext.Instance?.OnChipAdReadyStatusChanged -= ShowFreeChips;
    }

    private void ShowFreeChips(bool ready) => PremiumShopFreeBadge.Visible = ready;

    /// <summary>
    /// Both conditions must hold: a connected NoAds button disappears once HasBoost reports that
    /// boost.
    /// </summary>
    private void Offer(StatefulButton button, PremiumBoostType boost) =>
        button.Visible = IsConnected(button) && !PremiumBoostManager.Instance.HasBoost(boost);
}
