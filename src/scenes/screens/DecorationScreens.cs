/*
 * Lays out the decoration sheet and hands its controls to DecorationScreen, which gets them as
 * properties. The sheet holds a row of category cards, a title card for the chosen decoration, two
 * hints and a row of style cards. Entry is the common recipe for both kinds of small card, and
 * List wraps a card template in a sideways scroller. Whatever shows a price, the title card and
 * the dialog about keeping a variation, is built once for chips and once for cash.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The decoration sheet, and the question that it asks about a variation that was only tried on.</summary>
public static class DecorationScreens
{
    private const float CategoryWidth = 108;
    private const float LeastStyleWidth = 100;

    /// <summary>
    /// These templates stand above Screen because static initializers run from top to bottom: they
    /// are set before Screen's is reached, whenever its lambda runs. Category cards have one fixed
    /// width, while style cards start at 100 and grow into free space.
    /// </summary>
    private static readonly Template<DecorationEntry> CategoryCard = Entry("category", 56, card => card.Wide(CategoryWidth));
    private static readonly Template<DecorationEntry> StyleCard = Entry("style", 76, card => card.Wide(LeastStyleWidth).Grow());
    private static readonly Template<DecorationConfirmRevert> KeepForChips = KeepBox("chip");
    private static readonly Template<DecorationConfirmRevert> KeepForCash = KeepBox("cash");

    [Asset("screens/decoration")]
    public static Template<DecorationScreen> Screen { get; } = Sheet("decoration", "area01.name", sheet =>
    {
        sheet.HeaderIcon("decorate");
        sheet.Arrows(out var previous, out var next);
        sheet.Add(
            List(CategoryCard).As(out var categories),
            TitleCard("chip").As(out var chipCard),
            TitleCard("cash").As(out var cashCard),
            Text("decoration.tryHint", TextStyle.Small.OneLine).As(out var tryHint),
            Text("decoration.chooseHint", TextStyle.Small.OneLine).As(out var chooseHint),
            List(StyleCard).As(out var styles));
        // The chip and cash versions have the same types, so swapping them here would still
        // compile and show the wrong currency. The sheet's own title doubles as the floor's name.
        return new DecorationScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            RevertChangesMessageBox = KeepForChips,
            RevertChangesMessageBoxCash = KeepForCash,
            CurrentFloorText = sheet.Title.Margin(new Edges(60, 0)),
            PrevFloor = previous,
            NextFloor = next,
            DecorationTitleCard = chipCard,
            DecorationTitleCardCash = cashCard,
            Category = categories,
            Variation = styles,
            UnlockPackageText = tryHint,
            SelectPackageText = chooseHint,
        };
    });

    /// <summary>
    /// The same scroller is both the ScrollRect that the entries work with and the element they are
    /// attached to, so the returned list can be added to a sheet directly.
    /// </summary>
    private static DecorationEntries List(Template<DecorationEntry> card)
    {
        var view = Scrolling(Row().Aligning(Align.Stretch).Padded(new Edges(0, 0, 0, 12)), horizontal: true);
        return new DecorationEntries { ScrollRect = view, ButtonPrefab = card }.Driving(view);
    }

    /// <summary>
    /// Takes the sizing as a function because the two cards differ only in icon size and width. The
    /// function runs on the finished button, before the corner marks are added.
    /// </summary>
    private static Template<DecorationEntry> Entry(string name, float iconSize, Func<StatefulButton, StatefulButton> size) =>
        new($"decoration.{name}", root =>
        {
            var (icon, caption) = (Icon("decorate", iconSize), Text("decoration.plain", TextStyle.Small.OneLine.In(Theme.Ink)));
            var level = Tag(Theme.Header, Value(TextStyle.Small.Outlined.OneLine).As(out var levelText)).Padded(new Edges(6, 1));
            var button = CardButton("", Column(icon, caption).Gap(2)).Padded(new Edges(4, 8, 4, 10));
            // Cleared so that tapping a disabled card makes no sound.
            button.DisabledSound = null;
            var (unlock, padlock) = (Icon("plus", 24), Icon("lock", 28));
            size(button).With(Corner(unlock), Corner(level), Corner(padlock));
            return new DecorationEntry
            {
                Icon = icon,
                NameText = caption,
                Button = button,
                UnlockPanel = unlock,
                LevelPanel = level,
                LevelText = levelText,
                LockImage = padlock,
            }.Driving(button.Into(root));
        });

    /// <summary>
    /// Plus, level and padlock are pinned to the same corner and would overlap, so they start
    /// hidden and whoever drives the entry has to reveal the one that applies.
    /// </summary>
    private static Image Corner(Image mark) => mark.Pinned(Align.End, Align.Start, -4, -4).Hidden();

    /// <summary>
    /// The currency reaches only the offer card's price; texts and layout are the same for chips
    /// and cash. The out variables in the nested calls collect the labels that the returned card
    /// fills in later.
    /// </summary>
    private static DecorationTitleCard TitleCard(string currency)
    {
        var caption = TextStyle.Small.Outlined.OneLine;
        var about = Lines(
            Text("decoration.floor", TextStyle.Heading).As(out var header),
            Row(Icon("cash", 28).As(out var icon), Text("decoration.effect.cash", TextStyle.Small.OneLine).As(out var effect),
                Value().As(out var value)).Gap(6),
            Text("decoration.income", TextStyle.Small.OneLine).As(out var income));
        var card = UpgradeKit.OfferCard("decoration.buy", currency, about, out var button, out var price, out var check);
        // A purchase takes a tap of its own; holding the button down is switched off.
        button.EnableTapAndHold = false;
        return new DecorationTitleCard
        {
            HeaderText = header,
            EffectText = effect,
            EffectIcon = icon,
            ValueText = value,
            CurrentRevenueText = income,
            CostText = price,
            UnlockText = Above(button, Text("decoration.unlock", caption)),
            UpgradeText = Above(button, Text("common.upgrade", caption)),
            UpgradeButton = button,
            UpgradeCheckmark = check,
        }.Driving(card);
    }

    /// <summary>
    /// Puts a caption inside the button, ahead of the price, and returns it so that it can be used
    /// in an initializer. TitleCard calls this twice on one button, so the later caption goes
    /// first: upgrade, unlock, then the price. The button must already have its content, or the
    /// access throws.
    /// </summary>
    private static LocalizableText Above(StatefulButton button, LocalizableText caption)
    {
        caption.Into(button.ContentTransform!.Object).Object.SetSiblingIndex(0);
        return caption;
    }

    /// <summary>
    /// Both boxes use the same dialog id and texts, and differ only in the currency on the button
    /// that keeps the variation.
    /// </summary>
    private static Template<DecorationConfirmRevert> KeepBox(string currency) =>
        Dialog("keepDecoration", "keepDecoration.title", box =>
        {
            box.Add(Hero(Icon("decorate", 128).As(out var picture)), Text("keepDecoration.text").Margin(Theme.Step));
            // The initializer also builds the layout, as its lines add the buttons in order. Cost
            // must stay below OkButton, whose line assigns price.
            return new DecorationConfirmRevert
            {
                ScreenId = box.Id,
                Picture = picture,
                CancelButton = box.Button("keepDecoration.no", "keepDecoration.no", Tone.Quiet),
                OkButton = box.AddBelow(PriceButton("keepDecoration.yes", currency, out var price, "decoration.unlock")),
                Cost = price,
            };
        });
}
