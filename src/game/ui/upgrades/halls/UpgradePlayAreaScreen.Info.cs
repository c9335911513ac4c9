using UpgradeType = quorvel.transactions.db.TownPlayArea.UpgradeType;

namespace quorvel.ui;

// Shows the hall as it is with every purchase made, whether its batch has landed or not.
public sealed partial class UpgradePlayAreaScreen
{
    private const float SliderTolerance = 0.001f;

    public required LocalizableText HeaderText { get; init; }
    public required Image HeaderIcon { get; init; }
    public required SeatGroupPreview Preview { get; init; }
    public required AreaInfoEntry PriceInfo { get; init; }
    public required AreaInfoEntry SeatInfo { get; init; }

    /// <summary>The length of the queue.</summary>
    public required AreaInfoEntry BarInfo { get; init; }
    public required AreaInfoEntry DurationInfo { get; init; }

    /// <summary>The way from the last milestone to the next.</summary>
    public required ResponsiveSlider Slider { get; init; }
    public required LocalizableText LevelText { get; init; }
    public required LocalizableText NextLevelText { get; init; }
    public required LocalizableText NextMultiplier { get; init; }

    private static string Decimal(double value) => NumberFormatUtil.DoubleToFormatedString(value, true, false);

    private void ShowHall()
    {
        (HeaderText.Text, HeaderIcon.Sprite) = (Hall.PlayAreaName, Hall.Icon);
        UpdateInfo(atOnce: true);
    }

    private void UpdateInfo(bool atOnce)
    {
        UpdateLevel(atOnce);
        UpdateSeats();
        UpdateQueue();
        UpdateFigures();
        Preview.Show(Hall.GetSlotVariation(Balancing.GetAreaIncomeMultiplierLevel(AreaLevel) + 1));
    }

    private void UpdateOffer(UpgradeEntry entry, UpgradeType type)
    {
        entry.SetCost(NextCostOf(type));
        entry.SetFullyUnlocked(IsMaxed(type));
    }

    private void UpdateLevel(bool atOnce)
    {
        var level = AreaLevel;
        var last = Balancing.GetAreaIncomeBaseMultiplierUnlockLevel(level);
        var milestone = Balancing.GetAreaIncomeNextMultiplierUnlockLevel(level);
        var isMaxed = IsMaxed(UpgradeType.Level);
        LevelText.SetText(level);
        UpdateOffer(Upgrade, UpgradeType.Level);
        NextMultiplier.Object.SetActive(!isMaxed && milestone > level);
        if (isMaxed)
        {
            NextLevelText.SetText(last);
            Slider.SetValue(1);
            return;
        }

        // Past the last milestone the bar leads to the highest level.
        var next = milestone > level ? milestone : MaxLevelOf(UpgradeType.Level);
        NextLevelText.SetText(next);
        NextMultiplier.SetText(Decimal(Balancing.GetAreaIncomeMultiplier(next)));
        Upgrade.UpgradeButton.PaceForMilestone(next - last);
        ShowProgress((float)(level - last) / (next - last), atOnce);
    }

    private void ShowProgress(float progress, bool atOnce)
    {
        if (atOnce)
        {
            Slider.SetValue(progress);
        }
        else if (Math.Abs(progress - Slider.Value) > SliderTolerance)
        {
            Slider.SetTargetValue(progress);
        }
    }

    private void UpdateSeats()
    {
        var (now, next) = (Balancing.GetSeatsCount(AreaSeatLevel), Balancing.GetSeatsCount(AreaSeatLevel + 1));
        var isAllowed = next <= Balancing.GetMaxSeatByAreaLevel(AreaLevel);
        UpdateOffer(UpgradeSlot, UpgradeType.Seat);
        UpgradeSlot.SetActive(isAllowed);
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
        var income = stats.GetPlayAreaStats(AreaId, BoostQuery).GetIncomePerMinuteAtLevel(customers, AreaLevel, AreaSeatLevel);
        var speedFactor = BoostManager.Instance.SpeedManager.GetBoost(BoostQuery);
        PriceInfo.SetText(Money(income));
        SeatInfo.SetText($"{Balancing.GetSeatsCount(AreaSeatLevel)}");
        BarInfo.SetText($"{Balancing.GetQueueLength(AreaQueueLevel)}");
        DurationInfo.SetText(Decimal(Math.Round(speedFactor * Balancing.Duration, 1)));
    }
}
