/*
 * Show fills the card from the hall's balancing and the player's record, while the income is
 * worked out by the caller. It also gives the button an interface id of its own for each hall,
 * built from PlayAreaId.
 */
namespace quorvel.ui;

/// <summary>The figures of one hall, with a button that leads to its upgrades.</summary>
public sealed class StatisticsCard : Component
{
    public required LocalizableText TitleText { get; init; }
    public required LocalizableText RevenueText { get; init; }
    public required LocalizableText CustomersText { get; init; }
    public required LocalizableText LevelText { get; init; }
    public required Image Icon { get; init; }
    public required StatefulButton SearchButton { get; init; }

    public void Show(PlayAreaConfig area, TownPlayArea record, double incomePerMinute)
    {
        var balancing = area.Balancing;
        // Rounds per minute times seats: a Duration of 20 with 4 seats gives 3 * 4 = 12 customers.
        var customersPerMinute = 60.0 / balancing.Duration * balancing.GetSeatsCount(record.SeatLevel);
        TitleText.Text = area.PlayAreaName;
        RevenueText.SetText(NumberFormatUtil.DoubleToFormatedString(incomePerMinute, true, true));
        CustomersText.SetText(NumberFormatUtil.DoubleToFormatedString(customersPerMinute, true, true));
        // A stored level above the city's maximum is shown as the maximum.
        LevelText.SetText(Math.Min(balancing.GetMaxUpgradeLevel(PlayerTown.City), record.Level));
        Icon.Sprite = area.Icon;
        SearchButton.OverrideInterfaceId($"statistics.{area.PlayAreaId}");
    }
}
