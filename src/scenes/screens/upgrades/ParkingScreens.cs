/*
 * Builds the parking lot's sheet: three figures, a level slider and the offers for size, fee and
 * group. Composite labels are assembled first, so that their single numbers can be captured and
 * then handed to the screen along with the finished figures, the slider and the offers.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The parking lot's sheet.</summary>
public static class ParkingScreens
{
    [Asset("screens/parking")]
    public static Template<UpgradeParkingScreen> Upgrade { get; } = Sheet("parking", "parking.title", sheet =>
    {
        sheet.HeaderIcon("parking");
        // Two labels side by side read as one, such as 3 followed by a text for out of 8. They
        // stay separate so the screen can change the used count without touching the total, which
        // Figure below also receives as its own text.
        var occupancy = Centered(
            Icon("car", 31).Margin(new Edges(0, 0, 4, 0)),
            Value().As(out var used),
            Text("parking.outOf", TextStyle.Body.OneLine).As(out var spaceCount)).Gap(0);
        // Built the same way as the occupancy, then placed in the slider as its label; the screen
        // gets both numbers as well as the slider and has to keep them in step.
        var levels = Centered(
            Text("common.level", TextStyle.Small.Outlined.OneLine).As(out var level),
            Text("parking.outOf", TextStyle.Small.Outlined.OneLine).As(out var maxLevel)).Gap(0);
        var slider = GlidingSlider(Theme.Gold, levels, 32);
        sheet.Add(
            Row(
                Figure("cash", "upgrades.income").As(out var income),
                Figure("parking.parked", spaceCount, occupancy).As(out var spaces),
                Figure("customers", "upgrades.guests").As(out var guests)),
            slider.Slider,
            Offer("parking.size", "parking", "cash", "gain", "max").As(out var size),
            Offer("parking.fee", "coin", "chip", "gain", "max").As(out var fee),
            Offer("parking.group", "customers", "chip", "gain", "max").As(out var group));
        return new UpgradeParkingScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            UpgradeParkingSpaces = size,
            UpgradeFee = fee,
            UpgradeGroup = group,
            PriceText = income.Text,
            SpaceText = spaces.Text,
            UsedText = used,
            EntranceText = guests.Text,
            CurrentLevelText = level,
            MaxLevelText = maxLevel,
            LevelSlider = slider,
            RevenueAnimator = income.Animator,
            ParkingSpaceAnimator = spaces.Animator,
            CustomerAnimator = guests.Animator,
        };
    });
}
