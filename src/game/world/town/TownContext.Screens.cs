/*
 * Opens the town's menu screens by pairing a template with a newly built config and handing both
 * to Menus.Open. The templates are required and init-only, so whoever creates the context supplies
 * them all, and they cannot be swapped later. What a screen needs to know travels in its config:
 * the play area, an upgrade manager, the floor list or the camera's field of view. The entrance
 * and parking openers also draw on the CasinoStats that the town uses for its offline reward.
 */
namespace quorvel.game;

// The town's screens, and one opener for each.
public sealed partial class TownContext
{
    public required ITemplate<UpgradePlayAreaScreen> UpgradePlayAreaScreen { get; init; }
    public required ITemplate<UpgradeEntranceScreen> UpgradeEntranceScreen { get; init; }
    public required ITemplate<UpgradeParkingScreen> UpgradeParkingScreen { get; init; }
    public required ITemplate<QuestScreen> QuestScreen { get; init; }
    public required ITemplate<SettingsScreen> SettingsScreen { get; init; }
    public required ITemplate<StatisticsScreen> StatsScreen { get; init; }
    public required ITemplate<TrophyScreen> TrophyScreen { get; init; }
    public required ITemplate<DecorationScreen> DekoScreen { get; init; }
    public required ITemplate<ManagerScreen> ManagerScreen { get; init; }
    public required ITemplate<UnlockAreaScreen> UnlockAreaScreen { get; init; }
    public required ITemplate<AscensionScreen> AscensionScreen { get; init; }
    public required ITemplate<TownOverviewScreen> OverviewScreen { get; init; }

    public void OpenUpgradeScreen(PlayAreaConfig area) =>
        Menus.Open(UpgradePlayAreaScreen, new UpgradePlayAreaScreen.Config { PlayAreaConfig = area });

    /// <summary>
    /// Each opening makes a new upgrade manager, but over the town's one CasinoStats object.
    /// </summary>
    public void OpenEntranceUpgradeScreen() => Menus.Open(
        UpgradeEntranceScreen,
        new UpgradeEntranceScreen.Config { UpgradeManager = new CasinoEntranceUpgradeManager(CasinoStats) });

    public void OpenUpgradeParkingScreen() => Menus.Open(
        UpgradeParkingScreen, new UpgradeParkingScreen.Config { UpgradeManager = new CasinoParkingUpgradeManager(CasinoStats) });

    public void OpenQuestScreen() => Menus.Open(QuestScreen, new QuestScreen.Config());

    public void OpenStatistics() => Menus.Open(StatsScreen, new StatisticsScreen.Config());

    public void OpenTrophyScreen() => Menus.Open(TrophyScreen, new TrophyScreen.Config());

    public void OpenSettingsScreen() => Menus.Open(SettingsScreen, new SettingsScreen.Config());

    /// <summary>
    /// Opens the ascension screen, despite the name; single play areas go through
    /// OpenUnlockAreaScreen.
    /// </summary>
    public void OpenCityUnlockScreen() => Menus.Open(AscensionScreen, new AscensionScreen.Config());

    public void OpenOverviewScreen() => Menus.Open(OverviewScreen, new TownOverviewScreen.Config());

    /// <summary>
    /// A caller that names no decoration type passes Unknown on as PreSelect.
    /// </summary>
    public void OpenDekoScreen(PlayAreaConfig area, TownPlayArea.DecoUpgradeType type = TownPlayArea.DecoUpgradeType.Unknown)
    {
        // Read at the moment of opening, so the area manager and its tower camera must already
        // exist.
        var fov = Runtime.Require<AreaManager>().TowerCamera.GetFov();
        Menus.Open(DekoScreen, new DecorationScreen.Config { PlayAreaConfig = area, Fov = fov, PreSelect = type });
    }

    /// <summary>
    /// The floor list is looked up on each call, so it comes from the configuration current at that
    /// time.
    /// </summary>
    public void OpenManagerScreen() =>
        Menus.Open(ManagerScreen, new ManagerScreen.Config { AllPlayAreas = Lifecycle.Config.FloorList });

    public void OpenUnlockAreaScreen(PlayAreaConfig area) =>
        Menus.Open(UnlockAreaScreen, new UnlockAreaScreen.Config { PlayAreaConfig = area });
}
