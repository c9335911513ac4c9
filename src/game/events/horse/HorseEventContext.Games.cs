namespace quorvel.game;

// The screens of the betting office, the farm, the collectibles and the event's shop.
public sealed partial class HorseEventContext
{
    public required ITemplate<BettingOfficeScreen> BettingOfficeScreen { get; init; }
    public required ITemplate<UpgradeCarrotFarmScreen> UpgradeCarrotFarmScreen { get; init; }
    public required ITemplate<HE_CollectibleScreen> CollectableScreen { get; init; }
    public required ITemplate<HorseEventShopScreen> HorseEventShopScreen { get; init; }

    public void OpenBettingOfficeScreen() => Menus.Open(BettingOfficeScreen, new BettingOfficeScreen.Config());

    public void OpenCarrotFarmScreen() => Menus.Open(UpgradeCarrotFarmScreen, new UpgradeCarrotFarmScreen.Config());

    public void OpenCollectableScreen() => Menus.Open(CollectableScreen, new HE_CollectibleScreen.Config());

    /// <param name="scrollPercentage">0 scrolls to the bottom, 1 to the top; -1 does not scroll.</param>
    public void OpenHorseEventShop(int scrollPercentage = -1) =>
        Menus.Open(HorseEventShopScreen, new HorseEventShopScreen.Config { ScrollPercentage = scrollPercentage });
}
