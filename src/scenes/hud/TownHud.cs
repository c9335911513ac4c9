/*
 * Lays out the town's HUD and connects its buttons to the components that run them. Build fills
 * the Menu, Offers and Actions groups of a new HudFrame and catches the buttons in out variables.
 * TopHud and BotHud then receive those variables, so the groups have to be filled first.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The main town's interface.</summary>
public static class TownHud
{
    public static HudFrame Build(SceneObject scene)
    {
        var hud = new HudFrame(scene);
        // Unlike the other buttons, this one starts visible and only its badge is hidden. It is
        // made ahead of the list because CityButton needs both pieces, and Driving puts CityButton
        // on the button's own object.
        var cities = HudButton("hud.cities", "city").With(Badge().Hidden().As(out var citiesBadge));
        hud.Menu.With(
            new CityButton { Button = cities, Badge = citiesBadge }.Driving(cities),
            HudButton("hud.overview", "eye").Hidden().As(out var overview),
            HudButton("hud.settings", "settings").Hidden().As(out var settings),
            HudButton("hud.statistics", "statistics").Hidden().As(out var statistics),
            Badged(HudButton("hud.leaderboard", "leaderboard"), out var leaderboardBadge).As(out var leaderboard),
            HudButton("hud.trophies", "trophy").Hidden().As(out var trophies));
        hud.Offers.With(
            HudButton("hud.doubleIncome", "double", tone: Tone.Gold).Hidden().As(out var doubleIncome),
            HudButton("hud.noAds", "no-ads", tone: Tone.Gold).Hidden().As(out var noAds),
            HudButton("hud.idleManager", "manager", tone: Tone.Gold).Hidden().As(out var idleManager));
        // A caption key makes a button 96 units square with a 56 unit icon; the ones above,
        // without captions, are 72 with 46.
        hud.Actions.With(
            Badged(HudButton("hud.halls", "build", "hud.halls", Tone.Buy), out var hallsBadge).As(out var halls),
            HudButton("hud.decorate", "decorate", "hud.decorate").Hidden().As(out var decorate),
            HudButton("hud.marketing", "marketing", "hud.marketing").Hidden().As(out var marketing),
            Badged(HudButton("hud.shop", "shop", "hud.shop", Tone.Gold), out var shopBadge).As(out var shop));

        // The group a button stands in does not decide its controller: trophies is in Menu but
        // goes to BotHud, halls is in Actions but goes to TopHud.
        hud.Context.TopHud.Add(new TopHud
        {
            SettingsButton = settings,
            StatisticsButton = statistics,
            ManagerButton = halls,
            ManagerBadge = hallsBadge,
            DekoEditButton = decorate,
            MarketingButton = marketing,
            OverviewButton = overview,
            LeaderboardButton = leaderboard,
            LeaderboardBadge = leaderboardBadge,
        });
        hud.Context.BotHud.Add(new BotHud
        {
            PermaDoubleCash = doubleIncome,
            NoAds = noAds,
            IdleManager = idleManager,
            PremiumShopBtn = shop,
            TrophyBtn = trophies,
            PremiumShopFreeBadge = shopBadge,
        });
        return hud;
    }

    /// <summary>
    /// Button and badge are hidden separately, so showing the button does not by itself call for
    /// attention.
    /// </summary>
    private static StatefulButton Badged(StatefulButton button, out Image badge) =>
        button.With(badge = Badge().Hidden()).Hidden();
}
