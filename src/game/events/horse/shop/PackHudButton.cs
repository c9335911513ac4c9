namespace quorvel.ui;

/// <summary>Advertises one of the event's packs on the HUD while it is on offer, with a mark on its days of sale.</summary>
public sealed class PackHudButton : HudBar
{
    /// <summary>The pack's place in the shop's configuration.</summary>
    public required int PackIndex { get; init; }
    public required StatefulButton Button { get; init; }
    public required ConditionalGameObject Activator { get; init; }
    public required Widget SaleMark { get; init; }

    protected override void OnStart()
    {
        Connect(Button, () => HorseEvent.Context.OpenHorseEventShop());
        GlobalEventBus.Instance.AddListener<ConsumablesUpdatedMessage>(OnPurchase);
        Activator.TryEnable();
    }

    protected override void OnUpdate()
    {
        var (shop, start, now) = (HorseEvent.Config.ShopConfig, HorseEvent.Record.EventStartTime, Clock.UtcNow);
        SaleMark.Visible =
            shop.GetSaleType(start, now) != HorseEventShopConfig.SaleType.None && shop.GetPackSaleIdx(start, now) == PackIndex;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GlobalEventBus.Instance.RemoveListener(OnPurchase);
    }

    private void OnPurchase(ConsumablesUpdatedMessage message) => Activator.TryEnable();
}
