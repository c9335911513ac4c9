/*
 * Builds the premium shop and the three permanent offers, and AddTo hands all four templates to a
 * ShopScreenContext on a child of the scene. The shop dialog combines a card for free chips by
 * video ad, a grid of chip packs and the no-ads banner. The offers share one builder, Offer, and
 * differ in their id, product, icon and list of benefits. Prices are not set here: each money
 * button yields its cost label, which travels with the product's configuration to the entry or
 * screen.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.ShopKit;

namespace quorvel.scenes;

/// <summary>The premium shop and the permanent offers.</summary>
public static class ShopScreens
{
    /// <summary>
    /// Each product name must match a product asset, which Product loads by that name. The order
    /// here is the order of the cards.
    /// </summary>
    private static readonly (string Product, string Icon)[] ChipPacks =
    [
        ("chips-handful", "chip"),
        ("chips-stack", "chip-pile"),
        ("chips-tray", "chip-stacks"),
        ("chips-sack", "chip-sack"),
        ("chips-case", "chip-case"),
        ("chips-vault", "chip-vault"),
    ];

    private static readonly Template<ConsumablePurchaseScreen> Shop = Dialog("shop", "shop.title", box =>
    {
        box.HeaderIcon("shop");
        // ToArray builds the cards once, so the grid and ConsumableEntries share the same entries;
        // a lazy sequence would create a second set for its second reader.
        var packs = ChipPacks.Select(pack => ChipPack(Product(pack.Product), pack.Icon)).ToArray();
        box.Add(FreeChips().As(out var freeChips), Grid(3, [.. packs]), NoAdsBanner(), Small("shop.chipsHint"));
        return new ConsumablePurchaseScreen { ScreenId = box.Id, ConsumableEntries = packs, FreeChips = freeChips };
    });

    private static readonly Template<NonConsumablePurchaseScreen> DoubleIncome = Offer(
        "offer.doubleIncome", "double-income", "double",
        () => [Benefit("cash-pile", "offer.doubleIncome.income"), Benefit("entrance", "offer.doubleIncome.gate")]);

    /// <summary>
    /// The benefits come as a function, so the balancing values behind ManagerHours are read when
    /// the dialog is built and not when this class is initialised. It also gives each build fresh
    /// widgets.
    /// </summary>
    private static readonly Template<NonConsumablePurchaseScreen> Manager = Offer(
        "offer.manager", "manager", "manager",
        () => [Benefit("moon", "offer.manager.hours", ManagerHours()), Benefit("city", "offer.manager.cities")]);

    private static readonly Template<NonConsumablePurchaseScreen> NoAds = Offer(
        "offer.noAds", "no-ads", "no-ads",
        () => [Benefit("gift", "offer.noAds.rewards"), Benefit("speed", "offer.noAds.instant")]);

    public static void AddTo(SceneObject scene) => scene.Child("shop screens").Add(new ShopScreenContext
    {
        PermanentDoubleIncome = DoubleIncome,
        PermanentIdleReward = Manager,
        PermanentRemoveAds = NoAds,
        PremiumShopScreen = Shop,
    });

    private static FreeChipsCard FreeChips()
    {
        var card = CardRow(
            IconTile("gift"),
            Lines(Text("shop.freeChips"), Amount("chip", out var amount).Packed(Align.Start)),
            VideoAd("shop.freeChips", "shop_chips").As(out var button).Wide(216));
        // The two texts belong to the ad button itself, one for watching a video and one for going
        // without; the card gets references to them, not labels of its own.
        return new FreeChipsCard
        {
            ChipAdButton = button,
            ChipAdAmountText = amount,
            WatchLoca = button.WatchVideoAdText.Text,
            FreeLoca = button.WatchVideoNoAdText.Text,
        }.Driving(card);
    }

    private static GoldChipPurchaseEntry ChipPack(PremiumPurchaseConfig product, string icon)
    {
        // A product without a sale text gets null in place of the tag, so the card shows no sale
        // mark.
        var isOnSale = product.SaleString != LocalizableTextProperty.Empty;
        var card = Card(
            Amount("chip", out var chips),
            Stack(Shape("glow", Theme.Gold.WithAlpha(0.6f), 104), Icon(icon, icon == "chip" ? 64 : 88))
                .High(112).Padded(new Edges(0, 0, 0, 16)),
            MoneyButton($"shop.buy.{product.ProductId}", out var cost).As(out var buy),
            isOnSale ? Tag(product.SaleString.Key, Theme.Alert).Pinned(Align.Center, Align.End, up: 72) : null);
        card.Gap(2).Padded(new Edges(Theme.Step, 10, Theme.Step, 12));
        return new GoldChipPurchaseEntry { PurchaseConfig = product, Cost = cost, BuyButton = buy, GoldChipText = chips }
            .Driving(card);
    }

    /// <summary>
    /// The id is also the prefix for texts and the button: offer.manager leads to
    /// offer.manager.title, offer.manager.pitch and offer.manager.buy. A new offer needs the first
    /// two as texts.
    /// </summary>
    private static Template<NonConsumablePurchaseScreen> Offer(
        string id, string product, string icon, Func<Component[]> benefits) => Dialog(id, $"{id}.title", box =>
    {
        box.Add(Hero(icon, 136), Text($"{id}.pitch", TextStyle.Heading with { MaxLines = 2 }));
        box.Add(Column([.. benefits()]), Small("offer.forever"));
        box.AddBelow(MoneyButton($"{id}.buy", out var cost, TextStyle.Heading).As(out var buy).High(76));
        return new NonConsumablePurchaseScreen { ScreenId = id, PurchaseConfig = Product(product), Cost = cost, BuyButton = buy };
    });

    private static Image Benefit(string icon, string key, params string[] values)
    {
        var text = Text(key);
        text.SetText(values);
        return CardRow(IconTile(icon, 64), Lines(text));
    }

    /// <summary>
    /// The order fits the text offer.manager.hours: first the offline limit with the manager, then
    /// the one without.
    /// </summary>
    private static string[] ManagerHours() =>
    [
        TimeFormatUtil.TimespanToExactLongFormattedString(Lifecycle.GlobalBalancing.MaxOfflineEarningManager),
        TimeFormatUtil.TimespanToExactLongFormattedString(Lifecycle.GlobalBalancing.MaxOfflineEarning),
    ];
}
