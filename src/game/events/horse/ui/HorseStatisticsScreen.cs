/*
 * Fills three cards with level and revenue, plus the number of spectators for the grand stand,
 * from the event's statistics and stored levels. The figures are worked out anew in each OnShow,
 * so a later showing takes in levels bought since.
 */
namespace quorvel.ui;

/// <summary>What the three buildings of the race course yield. Each card leads to its building's sheet.</summary>
public sealed class HorseStatisticsScreen : PlainScreen<HorseStatisticsScreen.Config>
{
    public required StatisticsCard GrandstandCard { get; init; }

    public required StatisticsCard StableCard { get; init; }

    public required StatisticsCard FarmCard { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            // Connected on the first showing only; a second handler would open the sheet twice on
            // one click.
            GrandstandCard.SearchButton.Clicked += _ => HorseEvent.Context.OpenUpgradeGrandStandScreen();
            StableCard.SearchButton.Clicked += _ => HorseEvent.Context.OpenUpgradeStableScreen();
            FarmCard.SearchButton.Clicked += _ => HorseEvent.Context.OpenCarrotFarmScreen();
        }

        var stats = HorseEvent.Stats;
        var spectators = stats.GrandStand.GetCapacity(
            stats.Parking.CarsPerMinute(), HorseEvent.Level(BuildingType.GrandStand_Seat), stats.Stable.GetDurationForCycle());
        GrandstandCard.CustomersText.SetText(Number(spectators));
        Show(GrandstandCard, BuildingType.GrandStand_Upgrade, stats.GetGrandStandIncomePerMinute());
        Show(StableCard, BuildingType.Stable_Upgrade, stats.GetStableIncomePerMinute());
        // Carrots per minute, while the two revenues above are in cash.
        Show(FarmCard, BuildingType.Farm_Upgrade, stats.Farm.GetCarrotsPerMinute(withBoost: true));
        // Undoes the hiding in OnHide when the screen comes up again from under a sheet.
        Object.SetActive(true);
    }

    // A building's sheet opens on top of this screen, which would hide the building.
    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        // False while a sheet covers the screen, which hides it; true on the last hide, which
        // leaves it active.
        Object.SetActive(lastTime);
    }

    private static string Number(double value) => NumberFormatUtil.DoubleToFormatedString(value, true, true);

    private static void Show(StatisticsCard card, BuildingType building, double revenue)
    {
        card.LevelText.SetText(HorseEvent.Level(building));
        card.RevenueText.SetText(Number(revenue));
    }

    public sealed class Config : ScreenConfig;
}
