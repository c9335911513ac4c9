/*
 * Checks the schedule, templates, starting dialog, buildings and quests of the horse event.
 * Check(HorseEventConfig) is the way in: it shares the entrance and parking checks with the main
 * configuration and gives the grandstand, stable and farm an overload each. The quests are checked
 * against the maximum levels of the same buildings, because a target beyond them could not be met.
 */
namespace quorvel.balancing;

// What the horse event needs of its configuration.
public sealed partial class BalancingRules
{
    public void Check(HorseEventConfig config)
    {
        Require(config.Schedule.EveryXWeeks == 2, "everyXWeeks must be 2", config.Schedule);
        Require(config.HorseConfig.Meshes.Count > 0, "meshes is empty", config.HorseConfig);
        Require(config.ParkingVariations.Count > 0, "parkingVariations is empty", config);
        CheckStartingDialog<StartHorseEventCmd>(config.StartingDialog, "startHorseEvent");
        // City 0 stands for the event here and in IsWithinReach, so curves by city are tested at
        // index 0 alone.
        Check(config.EntranceConfig, lastCity: 0);
        Check(config.ParkingBalancing);
        Check(config.GrandStandBalancing);
        Check(config.StableBalancing);
        Check(config.FarmBalancing);
        CheckQuests(config);
    }

    /// <summary>
    /// The start command must be in the list, no JumpCmd may stand before it, and the player must
    /// not be able to cancel. A jump after it does no harm. The search events use the same check
    /// with their own command.
    /// </summary>
    private void CheckStartingDialog<TStart>(TutorialConfig dialog, string key) where TStart : ICommand
    {
        var commands = dialog.Commands.GetCommandList();
        // FindIndex gives -1 when there is no start command; the pattern then fails before start
        // is used.
        var isAlwaysReached = commands.FindIndex(command => command is TStart) is >= 0 and var start
            && !commands.Take(start).Any(command => command is JumpCmd)
            && !dialog.CancelAble;
        Require(isAlwaysReached, $"the dialog must always reach {key}", dialog);
        Require(!commands.Exists(command => command is SetTutorialIdCmd), "the dialog must stay repeatable: no markDone", dialog);
    }

    private void Check(GrandStandBalancing stand)
    {
        var seats = stand.GetSeatsCount(stand.MaxSeatLevel);
        Require(stand is { MaxQueueSize: >= 1, CustomerPerLevel: >= 1 }, "lines and blocks need at least one place", stand);
        // The last area level must allow the seats of the last seat level, or some of them could
        // be bought but not used.
        Require(stand.GetMaxSeatByAreaLevel(stand.MaxUpgradeLevel) >= seats, $"no level allows {seats} seats", stand);
        Positive(stand.AreaUpgradeCosts, 2, stand.MaxUpgradeLevel);
        Positive(stand.AreaIncomePerCustomer, 1, stand.MaxUpgradeLevel);
        Positive(stand.SeatsUpgradeCost, 2, stand.MaxSeatLevel);
        Positive(stand.JackpotUpgradeCost, 2, stand.MaxJackpotLevel);
        Steps(stand.AreaIncomePerCustomer.Multipliers, stand.MaxUpgradeLevel);
    }

    private void Check(StableBalancing stable)
    {
        Positive(stable.AreaUpgradeCosts, 2, stable.MaxUpgradeLevel);
        Positive(stable.DurationCosts, 2, stable.MaxDurationLevel);
        Positive(stable.CooldownCosts, 2, stable.MaxCooldownLevel);
        AtLeast(2, stable.Duration, 1, stable.MaxDurationLevel);
        AtLeast(2, stable.Cooldown, 1, stable.MaxCooldownLevel);
        Steps(stable.AreaIncomePerDuration.Multipliers, stable.MaxUpgradeLevel);
    }

    private void Check(FarmBalancing farm)
    {
        // Equal bounds pass.
        var grows = farm.MinCarrotsPerField > TimeSpan.Zero && farm.MinCarrotsPerField <= farm.MaxCarrotsPerField;
        Require(grows, "minCarrotsPerField must be above 0 and at most maxCarrotsPerField", farm);
        Positive(farm.FieldCosts, 2, farm.MaxFieldLevel);
        Positive(farm.UpgradeCost, 2, farm.MaxUpgradeLevel);
        Positive(farm.CarrotsPerMinute, 1, farm.MaxUpgradeLevel);
        Steps(farm.CarrotsPerMinute.Multipliers, farm.MaxUpgradeLevel);
    }

    private void CheckQuests(HorseEventConfig config)
    {
        const int Lanes = HorseEventQuestScreen.LaneCount;
        var quests = config.QuestConfig;
        Require(quests.QuestLanes.Count == Lanes, $"there must be exactly {Lanes} lanes", quests);
        // The 1 in front and the quest count at the end frame the targets, so one test of the
        // order also checks their range. With 12 quests, targets 3, 6, 12 pass, while 3, 6, 15
        // fail because 15 stands before 12. Equal neighbours pass.
        int[] claims = [1, .. config.TrophyTargets, quests.Count];
        Require(claims.SequenceEqual(claims.Order()), $"the medals must ascend, up to the {quests.Count} quests", config);

        var ids = new HashSet<string>();
        foreach (var quest in quests.QuestLanes.SelectMany(lane => lane.List))
        {
            // The set spans the lanes, so an id must not return in another lane either.
            Require(ids.Add(quest.QuestId), $"there is already a quest '{quest.QuestId}'", quest);
            Require(IsWithinReach(quest, config), "it asks for more than can be bought, and would block its lane", quest);
        }
    }

    /// <summary>
    /// Compares a target with the maximum of what it asks for. Other kinds of quest count as
    /// reachable, so a new kind that depends on a maximum level needs an arm of its own here.
    /// </summary>
    private static bool IsWithinReach(Quest quest, HorseEventConfig config) => quest switch
    {
        HorseEventBuildingLevel building => building.TargetLevel <= config.GetMaxLevel(building.UpgradeType),
        HorseEventParkingQuest parking => parking.TargetLevel <= config.ParkingBalancing.MaxLevel,
        HorseEventEntranceQuest entrance => entrance.TargetCount <= config.EntranceConfig.Balancing.GetMaximumEntrances(0),
        _ => true,
    };
}
