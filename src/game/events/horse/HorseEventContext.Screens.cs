/*
 * Pairs each screen template with a method that hands it to the shared menu opener together with a
 * newly built config, so no config carries anything over from an earlier opening. The templates
 * are required and must be set when the context is created. Only the parking and entrance screens
 * need more than an empty config: they also receive an upgrade manager.
 */
namespace quorvel.game;

// The race course's screens, and one opener for each.
public sealed partial class HorseEventContext
{
    public required ITemplate<UpgradeParkingScreen> UpgradeParkingScreen { get; init; }

    public required ITemplate<UpgradeEntranceScreen> UpgradeEntranceScreen { get; init; }

    public required ITemplate<UpgradeGrandStandScreen> GrandStandScreen { get; init; }

    public required ITemplate<UpgradeStableScreen> StableScreen { get; init; }

    public required ITemplate<HorseEventQuestScreen> QuestScreen { get; init; }

    public required ITemplate<SettingsScreen> SettingsScreen { get; init; }

    public required ITemplate<HorseStatisticsScreen> StatisticsScreen { get; init; }

    public void OpenStatisticScreen() => Menus.Open(StatisticsScreen, new HorseStatisticsScreen.Config());

    public void OpenQuestScreen() => Menus.Open(QuestScreen, new HorseEventQuestScreen.Config());

    public void OpenSettingsScreen() => Menus.Open(SettingsScreen, new SettingsScreen.Config());

    /// <summary>
    /// The screen gets the event's own upgrade manager through its config, and a new one at each
    /// opening, so state kept in a manager would not last from one opening to the next.
    /// </summary>
    public void OpenUpgradeParkingScreen() =>
        Menus.Open(
            UpgradeParkingScreen, new UpgradeParkingScreen.Config { UpgradeManager = new HorseEventParkingUpgradeManager() });

    public void OpenEntranceUpgradeScreen() =>
        Menus.Open(
            UpgradeEntranceScreen, new UpgradeEntranceScreen.Config { UpgradeManager = new HorseEventEntranceUpgradeManager() });

    public void OpenUpgradeGrandStandScreen() => Menus.Open(GrandStandScreen, new UpgradeGrandStandScreen.Config());

    public void OpenUpgradeStableScreen() => Menus.Open(StableScreen, new UpgradeStableScreen.Config());

}
