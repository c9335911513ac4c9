/*
 * Lays out the event shop and the HUD buttons that advertise its packs, both from
 * HorseEvent.Config.ShopConfig. A pack or bundle can be sold in several forms, and a card is built
 * for each of them in advance and handed to the screen. PackCard and BundleRow find out which form
 * they draw by comparing the product with those of the pack or bundle, and leave out labels that
 * the form lacks. Those labels are null, and the small helpers at the end pass null on, so a
 * missing label also leaves out its decoration.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.ShopKit;
using Bundle = quorvel.game.events.HorseEventShopConfig.Bundle;
using Pack = quorvel.game.events.HorseEventShopConfig.Pack;

namespace quorvel.scenes;

/// <summary>The event's shop, and the HUD's buttons for its packs. A product's button has the id eventShop.buy.PRODUCT.</summary>
public static class EventShopScreens
{
    /// <summary>
    /// Shared by packs and bundles, so that the price buttons line up down the page.
    /// </summary>
    private const float PriceWidth = 136;

    private static readonly TextStyle OnColour = TextStyle.Body.Outlined.OneLine;

    public static Template<HorseEventShopScreen> Shop { get; } = Page("eventShop", "eventShop.title", page =>
    {
        page.HeaderIcon("shop");
        List<ConditionalGameObject> conditionals = [];
        List<HorseEventShopScreen.PackForms> packs = [];
        foreach (var (index, pack) in Offers.Packs.Index())
        {
            var color = index == 0 ? Theme.Ad : Theme.Header;
            // Builds the three forms in the order that PackForms takes them. They share one
            // column, so they take the same place on the page.
            packs.Add(new(
                PackCard(pack, pack.Regular, color), PackCard(pack, pack.UpSell, color), PackCard(pack, pack.Sale, color)));
            var forms = Column(packs[^1].Regular, packs[^1].UpSell, packs[^1].Sale);
            // The pack's conditions govern the column as a whole, not a single form.
            conditionals.Add(page.Add(new ConditionalGameObject { ConditionList = pack.Conditions }.Driving(forms)));
        }

        page.Add(Section("eventShop.supplies"));
        // The conversion adds the rows to the page as it goes, so it has to run between the
        // heading and the hint. A bundle without an upsell gets one row and a null in its second
        // place.
        var bundles = Offers.Bundles.ConvertAll(bundle => new HorseEventShopScreen.BundleForms(
            page.Add(BundleRow(bundle, bundle.Regular)),
            bundle.UpSell is null ? null : page.Add(BundleRow(bundle, bundle.UpSell))));
        page.Add(Small("eventShop.hint"));
        return new HorseEventShopScreen
        {
            ScreenId = page.Id,
            Packs = packs,
            Bundles = bundles,
            ConditionalEntries = conditionals,
            ScrollRect = page.Scroll,
        };
    });

    /// <summary>
    /// Looked up at each use, so no copy of the configuration is kept here.
    /// </summary>
    private static HorseEventShopConfig Offers => HorseEvent.Config.ShopConfig;

    /// <summary>The buttons hud.pack1 and hud.pack2.</summary>
    public static void AddPackButtons(HudFrame hud)
    {
        foreach (var (index, pack) in Offers.Packs.Index())
        {
            // Starts hidden and is handed over as SaleMark. The negative margin lets the timer be
            // wider than the button, and the negative offset hangs it over the lower edge.
            var mark = Tag(Theme.Alert, PackTimer(TextStyle.Small.Outlined.OneLine))
                .Padded(new Edges(6, 1)).Margin(new Edges(-14, 0)).Pinned(Align.Center, Align.End, up: -Theme.Step).Hidden();
            // Ids count from 1 while PackIndex counts from 0, so hud.pack1 belongs to index 0.
            var button = HudButton($"hud.pack{index + 1}", Icon(pack.Icon, 52).Wiggling(), null, Tone.Gold).With(mark);
            hud.Offers.With(button);
            // Uses the same list of conditions as the pack's column in the shop, so button and
            // cards follow the same rule.
            hud.Context.BotHud.Add(new PackHudButton
            {
                PackIndex = index,
                Button = button,
                Activator = new ConditionalGameObject { ConditionList = pack.Conditions }.Driving(button),
                SaleMark = mark,
            });
        }
    }

    private static HorseEventNonConsumablePurchaseEntry PackCard(Pack pack, PremiumPurchaseConfig product, Color color)
    {
        // The upsell strikes out the former number of slips, the sale strikes out the former
        // price, and the regular form does neither. This needs the pack's three products to differ
        // from one another.
        var oldSlips = product == pack.UpSell ? Value(TextStyle.Small.Outlined.OneLine) : null;
        var oldCost = product == pack.Sale ? Value(TextStyle.Small.Outlined.OneLine) : null;
        var off = product == pack.Regular ? null : Text("eventShop.value", TextStyle.Small.Outlined.OneLine);
        // A card has either the value text or the product's own sale text: the regular form takes
        // the latter, and the other two also get a timer.
        var sale = off is null ? SaleText(product) : null;
        var timer = off is null ? null : PackTimer(TextStyle.Small.Outlined.OneLine);
        // Keys and chips are written here once, while the label for slips is left empty and handed
        // to the entry.
        var goods = Row(
            Goods("ticket", oldSlips, Value(OnColour).As(out var slips)),
            Goods("key", null, Number(product.HE_Keys)),
            Goods("chip", null, Number(product.GoldChips))).Gap(1.5f * Theme.Step);
        // A regular pack without a sale text has no claim, and so no ribbon.
        var card = Banner(
            color,
            (off ?? sale) is { } claim ? Ribbon(claim, timer) : null,
            Row(
                Hero(Icon(pack.Icon, 76), 64),
                Lines(Text(pack.Title.Key, TextStyle.Heading.Outlined), Text(pack.Pitch.Key, TextStyle.Small.In(Color.White)))),
            Row(goods.Grow(), Struck(oldCost), Price(product, out var cost).As(out var buy)));
        return new HorseEventNonConsumablePurchaseEntry
        {
            PurchaseConfig = product,
            Cost = cost,
            BuyButton = buy,
            BettingSlips = slips,
            OldBettingSlips = oldSlips,
            OldCost = oldCost,
            OffText = off,
            SaleText = sale,
        }.Driving(card);

        static LocalizableText Number(int amount)
        {
            // Runs while the card is built; the entry gets no reference to this label.
            var text = Value(OnColour);
            text.SetText(amount);
            return text;
        }
    }

    private static EventGoodsPurchaseEntry BundleRow(Bundle bundle, PremiumPurchaseConfig product)
    {
        // Where the bundle has no upsell the comparison is with null, so the row counts as
        // regular.
        var (isUpSell, hasSlips) = (product == bundle.UpSell, product.HE_BettingSlips > 0);
        // In an upsell the old amounts are set small and the better ones large and in the gain
        // colour.
        var regularStyle = isUpSell ? TextStyle.Small.OneLine : TextStyle.Body.OneLine;
        var better = TextStyle.Body.OneLine.In(Theme.Gain);
        var texts = new EventGoodsPurchaseEntry.Labels(
            Amount: Value(regularStyle),
            BettingSlips: hasSlips ? Value(regularStyle) : null,
            UpsellAmount: isUpSell ? Value(better) : null,
            UpsellBettingSlips: isUpSell && hasSlips ? Value(better) : null,
            Sale: SaleText(product));
        // The first match wins: a product with both keys and carrots is shown as keys, and one
        // with neither as cash. The result picks the icon and also the type of entry below.
        var currency = product.HE_Keys > 0 ? "key" : product.HE_Carrots > TimeSpan.Zero ? "carrot" : "cash";
        var timer = isUpSell ? Timer(TextStyle.Small.Outlined.OneLine, Offers.GetDuration) : null;
        // The sale label has one place: an upsell shows it in the ribbon, a regular row as a badge
        // on the icon.
        var badge = isUpSell || texts.Sale is null ? null : Tag(Theme.Alert, texts.Sale).Pinned(Align.Center, Align.End, up: -6);
        var card = Card(
            isUpSell ? Theme.Gold.Lighter(0.65f) : Theme.Card,
            isUpSell ? Ribbon(texts.Sale, timer) : null,
            Row(
                IconTile(Icon(bundle.Icon, 64), 80).With(badge),
                Lines(
                    Text(bundle.Title.Key, TextStyle.Small.OneLine),
                    Compared(currency, texts.Amount, texts.UpsellAmount),
                    texts.BettingSlips is null ? null : Compared("ticket", texts.BettingSlips, texts.UpsellBettingSlips)),
                Price(product, out var cost).As(out var buy)).Gap(12));
        // The three entries take the same widgets and differ in type alone, so a new currency
        // needs a case here as well as above.
        EventGoodsPurchaseEntry entry = currency switch
        {
            "key" => new KeyPurchaseEntry { PurchaseConfig = product, Cost = cost, BuyButton = buy, Texts = texts },
            "carrot" => new CarrotsPurchaseEntry { PurchaseConfig = product, Cost = cost, BuyButton = buy, Texts = texts },
            _ => new CashPurchaseEntry { PurchaseConfig = product, Cost = cost, BuyButton = buy, Texts = texts },
        };
        return entry.Driving(card.Padded(new Edges(12, 10, 12, 14)));

        // Without an upsell the regular amount is the current one. With one, the regular amount
        // moves to the struck place and the better amount follows it.
        static Widget Compared(string icon, LocalizableText regular, LocalizableText? upSold) =>
            Goods(icon, upSold is null ? null : regular, upSold ?? regular);
    }

    /// <summary>
    /// Decides whether a label exists at all; its text is not set here.
    /// </summary>
    private static LocalizableText? SaleText(PremiumPurchaseConfig product) =>
        product.SaleString == LocalizableTextProperty.Empty ? null : Value(TextStyle.Small.Outlined.OneLine);

    /// <summary>
    /// The id is built from ProductId, so two products with the same one would share a button id.
    /// </summary>
    private static StatefulButton Price(PremiumPurchaseConfig product, out LocalizableText cost) =>
        MoneyButton($"eventShop.buy.{product.ProductId}", out cost).Wide(PriceWidth).Aligned(Align.End);

    private static Widget Goods(string icon, LocalizableText? before, LocalizableText now) =>
        Row(Icon(icon, 30), Struck(before), now).Gap(5);

    /// <summary>
    /// Lays a bar 2 high across the text's middle, reaching 2 beyond it on both sides. Null gives
    /// null, so callers can pass a missing old value straight in.
    /// </summary>
    private static Widget? Struck(LocalizableText? text) => text is null
        ? null
        : Stack(text, Box(Theme.Pill(Theme.Alert)).High(2).Pinned(Align.Stretch, Align.Center).Margin(new Edges(-2, 0)));

    /// <summary>
    /// The spacer pushes the timer to the far end, even where there is no claim.
    /// </summary>
    private static Widget Ribbon(LocalizableText? claim, Countdown? timer) => Row(
        claim is null ? null : Tag(Theme.Alert, claim), Spacer(), timer is null ? null : Plate(Icon("clock", 24), timer));

    private static Countdown PackTimer(TextStyle style) => Timer(style, Offers.GetPackDuration);

    /// <summary>
    /// Left is evaluated when called, so it reads the event's start and the current UTC time afresh
    /// instead of keeping those from when the label was built.
    /// </summary>
    private static Countdown Timer(TextStyle style, Func<DateTime, DateTime, TimeSpan> left) =>
        new Countdown { Text = Value(style).As(out var text), Left = () => left(HorseEvent.Record.EventStartTime, Clock.UtcNow) }
            .Driving(text);
}
