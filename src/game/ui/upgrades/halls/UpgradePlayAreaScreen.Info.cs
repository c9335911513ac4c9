/*
 * Turns the hall's levels, open batch included, into the texts, prices and preview of the sheet.
 * ShowHall runs when a hall comes on show and UpdateInfo after each purchase. UpdateInfo redraws
 * everything, as one purchase can affect other offers: a higher hall level, for instance, can
 * permit more seats.
 */
using UpgradeType = quorvel.transactions.db.TownPlayArea.UpgradeType;

namespace quorvel.ui;

// Shows the hall as it is with every purchase made, whether its batch has landed or not.
public sealed partial class UpgradePlayAreaScreen
{
    public required LocalizableText HeaderText { get; init; }
    public required Image HeaderIcon { get; init; }
    public required SeatGroupPreview Preview { get; init; }
    public required AreaInfoEntry PriceInfo { get; init; }
    public required AreaInfoEntry SeatInfo { get; init; }

    /// <summary>The length of the queue.</summary>
    public required AreaInfoEntry BarInfo { get; init; }
    public required AreaInfoEntry DurationInfo { get; init; }

    public required MilestoneBar Milestones { get; init; }

    private static string Decimal(double value) => NumberFormatUtil.DoubleToFormatedString(value, true, false);

    private void ShowHall()
    {
        (HeaderText.Text, HeaderIcon.Sprite) = (Hall.PlayAreaName, Hall.Icon);
        UpdateInfo(atOnce: true);
    }

    private void UpdateInfo(bool atOnce)
    {
        UpdateOffer(Upgrade, UpgradeType.Level);
        Milestones.Show(Balancing, AreaLevel, MaxLevelOf(UpgradeType.Level), Upgrade.UpgradeButton, atOnce);
        UpdateSeats();
        UpdateQueue();
        UpdateFigures();
        // Variations are numbered from 1, so multiplier level 2 shows variation 3. Most purchases
        // leave the variation as it is, and Show then does nothing.
        Preview.Show(Hall.GetSlotVariation(Balancing.GetAreaIncomeMultiplierLevel(AreaLevel) + 1));
    }

    private void UpdateOffer(UpgradeEntry entry, UpgradeType type)
    {
        entry.SetCost(NextCostOf(type));
        entry.SetFullyUnlocked(IsMaxed(type));
    }

    private void UpdateSeats()
    {
        var (now, next) = (Balancing.GetSeatsCount(AreaSeatLevel), Balancing.GetSeatsCount(AreaSeatLevel + 1));
        // The hall's level caps the seats. With 4 seats now and 6 next, a cap of 6 offers a gain
        // of 2, while a cap of 5 names the hall level that raises it.
        var isAllowed = next <= Balancing.GetMaxSeatByAreaLevel(AreaLevel);
        UpdateOffer(UpgradeSlot, UpgradeType.Seat);
        UpgradeSlot.SetActive(isAllowed);
        // Tested before the cap, so a finished upgrade never asks for a higher hall level.
        if (IsMaxed(UpgradeType.Seat))
        {
            UpgradeSlot.SetDesc(2);
        }
        else if (isAllowed)
        {
            UpgradeSlot.SetDesc(0, $"{next - now}");
        }
        else
        {
            UpgradeSlot.SetDesc(1, $"{Balancing.GetNextMaxSeatsLevel(AreaLevel)}");
        }
    }

    private void UpdateQueue()
    {
        var gained = Balancing.GetQueueLength(AreaQueueLevel + 1) - Balancing.GetQueueLength(AreaQueueLevel);
        UpdateOffer(UpgradeQueue, UpgradeType.Queue);
        UpgradeQueue.SetDesc(IsMaxed(UpgradeType.Queue) ? 1 : 0, $"{gained}");
    }

    private void UpdateFigures()
    {
        var stats = Runtime.Require<TownContext>().CasinoStats;
        var customers = stats.GetCasinoCapacity(BoostManager.Config.Default);
        // The levels are passed in so that income includes purchases in the open batch, which the
        // record does not hold yet.
        var income = stats.GetPlayAreaStats(AreaId, BoostQuery).GetIncomePerMinuteAtLevel(customers, AreaLevel, AreaSeatLevel);
        var speedFactor = BoostManager.Instance.SpeedManager.GetBoost(BoostQuery);
        PriceInfo.SetText(Money(income));
        SeatInfo.SetText($"{Balancing.GetSeatsCount(AreaSeatLevel)}");
        BarInfo.SetText($"{Balancing.GetQueueLength(AreaQueueLevel)}");
        // The boost is a factor on the time, so values below 1 shorten it: 0.8 times 5 seconds
        // shows 4.
        DurationInfo.SetText(Decimal(Math.Round(speedFactor * Balancing.Duration, 1)));
    }
}
