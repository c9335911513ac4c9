/*
 * Lays out the race course's interface in the frame's four areas and returns the HorseHud
 * component that holds the controls. Each control is captured in an out variable while its area is
 * filled, so the layout has to come before the component that refers to them. The buttons start
 * hidden and stay so until other code shows them.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The race course's interface.</summary>
public static class CourseHud
{
    public static HorseHud Build(HudFrame hud)
    {
        hud.Counters.AtMost(660).With(
            HudFrame.Counter("carrot", share: 2.4f, out var carrots, out var carrotIcon).Named("hud.carrots"));
        hud.Menu.With(
            HudButton("hud.settings", "settings").Hidden().As(out var settings),
            HudButton("hud.statistics", "statistics").Hidden().As(out var statistics),
            HudButton("hud.leaderboard", "leaderboard").With(Badge().As(out var rankBadge)).Hidden().As(out var leaderboard));
        hud.Offers.With(HudButton("hud.noAds", "no-ads", tone: Tone.Gold).Hidden().As(out var noAds));
        hud.Actions.With(
            HudButton("hud.home", "slots", "horse.exit.leave").Hidden().As(out var home),
            HudButton("hud.betting", "ticket", "hud.betting", Tone.Buy)
                .With(Badge().As(out var bettingBadge)).Hidden().As(out var betting),
            HudButton("hud.collectibles", "chest", "hud.collectibles").Hidden().As(out var collectibles),
            HudButton("hud.shop", "shop", "hud.shop", Tone.Gold).Hidden().As(out var shop));

        // The counter's two halves part here: its text goes to this display, its icon to the
        // HorseHud below.
        hud.Counters.Object.Add(new CarrotsDisplay { CurrencyText = carrots });
        // Both plates are pinned to the action area, centred and 52 up, so they move with the
        // buttons instead of taking a place among them.
        hud.Actions.With(Centered(BettingScreens.SlipPlate(), CollectibleScreens.KeyPlate())
            .Pinned(Align.Center, Align.Start, up: 52));
        EventShopScreens.AddPackButtons(hud);

        // The initializer does some layout as well: the farm labels and the click area over the
        // counters are created while it is evaluated, before the component is added. The click
        // area thus comes after the carrot counter, which is already in place.
        return hud.Context.TopHud.Add(new HorseHud
        {
            CarrotTm = carrotIcon,
            CarrotFarmingUiManager = FarmScreens.Labels(hud),
            InfoButtonOverlay = ClickArea("hud.counters").Into(hud.Counters.Object),
            GoHomeButton = home,
            LeaderboardButton = leaderboard,
            LeaderboardBadge = rankBadge,
            SettingsButton = settings,
            NoAds = noAds,
            StatsButton = statistics,
            BettingOfficeButton = betting,
            BettingOfficeBadge = bettingBadge,
            CollectableButton = collectibles,
            PremiumShopBtn = shop,
        });
    }
}
