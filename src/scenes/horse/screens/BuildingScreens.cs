/*
 * Lays out the upgrade sheets for the grand stand and the stable. Each sheet first calls Building,
 * which adds what they share (icon, arrows, figures, level offer and confetti), and then adds its
 * own two offers below. The widgets caught with As on the way are handed to the screen object, so
 * that it drives the same widgets that are shown.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The sheets on which the buildings of the race course are upgraded.</summary>
public static class BuildingScreens
{
    [Asset("screens/stand")]
    public static Template<UpgradeGrandStandScreen> GrandStand { get; } = Sheet("stand", "stand.title", sheet =>
    {
        // Has to come before the sheet's own offers, because Building adds the figures and the
        // level offer to the sheet as it runs.
        var parts = sheet.Building(
            "grandstand",
            "cash",
            Figure("cash", "upgrades.income").As(out var income),
            Figure("seat", "stand.seats.title").As(out var seatCount),
            Figure("jackpot", "stand.jackpot.title", "horse.percent").As(out var chance));
        // The seats' offer is the one here that names a "locked" text besides "gain" and "max".
        sheet.Add(
            Offer("stand.seats", "seat", "cash", "gain", "locked", "max").As(out var seats),
            Offer("stand.jackpot", "jackpot", "cash", "gain", "max").As(out var jackpot));

        return new UpgradeGrandStandScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            Parts = parts,
            PriceInfo = income,
            SeatsInfo = seatCount,
            JackpotInfo = chance,
            UpgradeSlot = seats,
            UpgradeJackpot = jackpot,
        };
    });

    public static Template<UpgradeStableScreen> Stable { get; } = Sheet("stable", "stable.title", sheet =>
    {
        // Levels are paid for in carrots here, although the income shown is still cash.
        var parts = sheet.Building(
            "stable",
            "carrot",
            Figure("cash", "upgrades.income").As(out var income),
            Figure("horseshoe", "stable.race", "hall.seconds").As(out var duration),
            Figure("hourglass", "stable.break", "hall.seconds").As(out var cooldown));
        sheet.Add(
            Offer("stable.speed", "horseshoe", "carrot", "gain", "max").As(out var speed),
            Offer("stable.cooldown", "hourglass", "carrot", "gain", "max").As(out var rest));

        return new UpgradeStableScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            Parts = parts,
            PriceInfo = income,
            DurationInfo = duration,
            CooldownInfo = cooldown,
            UpgradeSpeed = speed,
            UpgradeCooldown = rest,
        };
    });

    /// <summary>Begins a building's sheet: the arrows ID.previous and ID.next, figures, and the offer ID.level.</summary>
    public static BuildingSheetParts Building(
        this ScreenFrame sheet, string icon, string currency, params AreaInfoEntry[] figures)
    {
        sheet.HeaderIcon(icon);
        sheet.Arrows(out var previous, out var next);
        // Text ids are formed from the sheet's id, so renaming a sheet also changes its multiplier
        // and level ids.
        var progress = Milestones($"{sheet.Id}.multiplier", out var milestones);
        // The with expression makes a changed copy, which leaves the shared Confetti settings as
        // they are.
        var confetti = UiEffects.Emitter(UiEffects.Confetti with { Burst = 70 }).Pinned(Align.Center, Align.Start);
        // The confetti sits in the figures' row but is pinned, so that it bursts from the row's
        // top centre.
        sheet.Add(
            Row([.. figures, confetti]).Aligning(Align.Stretch),
            Offer($"{sheet.Id}.level", currency, progress).As(out var upgrade));
        return new BuildingSheetParts(upgrade, milestones, confetti, Sounds.Fanfare, previous, next);
    }
}
