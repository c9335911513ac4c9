/*
 * Builds the entrance's upgrade sheet and the card used for each of its cash points. Upgrade shows
 * income, cash points and guests above the body, and an offer to buy another cash point within the
 * sheet. It passes CashPointCard on as a template together with the body as container, so the
 * screen creates the cards and fills in their numbers, levels and prices.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The entrance's sheet. The buttons of its cards are entrance.upgrade.1, entrance.upgrade.2 and so on.</summary>
public static class EntranceScreens
{
    private static readonly Template<UpgradeCashPointEntry> CashPointCard = new("entrance.card", root =>
    {
        // Created ahead of the row because it sits inside the tag on the tile's corner, yet the
        // entry needs it too, to write the cash point's number.
        var number = Value(TextStyle.Body.Outlined.OneLine);
        var content = Row(
            Tile("cashpoint").With(Tag(Theme.Header, number).Padded(new Edges(9, 0)).Pinned(Align.Start, Align.Start, -6, 4)),
            Lines(
                Row(
                    Text("common.level", TextStyle.Body.OneLine).Left().Grow().As(out var level),
                    Amount("queue", out var waiting, TextStyle.Small.OneLine)),
                Small("entrance.capacity").As(out var capacity)));
        OfferCard("entrance.upgrade", "cash", content, out var button, out var price, out var check).Into(root);
        return new UpgradeCashPointEntry
        {
            UpgradeButton = button,
            CostText = price,
            Checkmark = check,
            CashPointNumberText = number,
            LevelText = level,
            CapacityText = capacity,
            QueueText = waiting,
        };
    });

    [Asset("screens/entrance")]
    public static Template<UpgradeEntranceScreen> Upgrade { get; } = Sheet("entrance", "entrance.title", sheet =>
    {
        sheet.HeaderIcon("entrance");
        sheet.AddAbove(Row(
            Figure("cash", "upgrades.income").As(out var income),
            Figure("cashpoint", "entrance.cashPoints", "common.fraction").As(out var cashPoints),
            Figure("customers", "upgrades.guests").As(out var guests)));
        // Only the top padding changes; the copy made by the with expression keeps the other sides
        // as the sheet set them.
        sheet.Body.Padding = sheet.Body.Padding with { Top = Theme.Step };
        var buy = sheet.Add(Offer("entrance.buy", "build", "cash", "gain"));
        // Tap and hold is turned off for buying a cash point alone; the upgrade cards keep
        // whatever OfferCard gives them.
        buy.UpgradeButton.EnableTapAndHold = false;
        return new UpgradeEntranceScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            Container = sheet.Body.Object,
            BuySlotEntry = buy,
            UpgradeCardPrefab = CashPointCard,
            PriceText = income.Text,
            CashPointText = cashPoints.Text,
            CustomerText = guests.Text,
            CashPointAnimator = cashPoints.Animator,
            CustomerAnimator = guests.Animator,
        };
    });
}
