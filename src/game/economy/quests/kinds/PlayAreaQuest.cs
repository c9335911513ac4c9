/*
 * UpgradeType decides which of an area's three levels the quest is about, and each method branches
 * on it. Goal and progress both go through Measure, so they share one unit, while CanReachGoal and
 * GetSortValue work on the plain target level.
 */
namespace quorvel.quest;

/// <summary>Asks for a play area's level, or for the seats or queue places of a seat or queue level.</summary>
public sealed class PlayAreaQuest : Quest, ISanityCheck
{
    public required TownPlayArea.UpgradeType UpgradeType { get; init; }
    public required string AreaId { get; init; }
    public required int TargetLevel { get; init; }

    /// <summary>None for an unknown id; such a quest is never offered.</summary>
    public PlayAreaConfig? AreaConfig => AreaIds.Find(Lifecycle.Config, AreaId);

    protected override LocalizableTextProperty? AreaName => AreaConfig?.PlayAreaName;

    /// <summary>
    /// Measure uses just the argument that fits the upgrade type, so the target can stand in all
    /// three places.
    /// </summary>
    public override double GetGoal() => Measure(TargetLevel, TargetLevel, TargetLevel);

    /// <summary>
    /// An area that is missing or still at level 0 counts as 0, whatever its seat and queue levels.
    /// </summary>
    public override double GetProgress() =>
        PlayerTown.Record.GetPlayArea(AreaId) is { Level: > 0 } area ? Measure(area.Level, area.SeatLevel, area.QueueLevel) : 0;

    public override bool CanReachGoal()
    {
        var city = PlayerTown.City;
        // The area has to exist and be unlockable in the current city before its maximum levels
        // mean anything.
        if (AreaConfig?.Balancing is not { } balancing || city < balancing.UnlockAscensionLevel)
        {
            return false;
        }

        return TargetLevel <= UpgradeType switch
        {
            TownPlayArea.UpgradeType.Level => balancing.GetMaxUpgradeLevel(city),
            TownPlayArea.UpgradeType.Queue => balancing.GetMaxQueueLevel(city),
            TownPlayArea.UpgradeType.Seat => balancing.GetMaxSeatLevel(city),
            _ => 0,
        };
    }

    public override double GetSortValue(MainConfig config)
    {
        // An unknown area has no price and sorts as no effort.
        if (AreaIds.Find(config, AreaId)?.Balancing is not { } balancing)
        {
            return 0;
        }

        // The unlock is paid before any upgrade, so a target of 3 costs the unlock plus levels 2
        // and 3.
        return balancing.UnlockCost + UpgradeType switch
        {
            TownPlayArea.UpgradeType.Level => TotalCost(TargetLevel, balancing.GetAreaUpgradeCost),
            TownPlayArea.UpgradeType.Queue => TotalCost(TargetLevel, balancing.GetQueueUpgradeCost),
            TownPlayArea.UpgradeType.Seat => TotalCost(TargetLevel, balancing.GetSeatsUpgradeCost),
            _ => 0,
        };
    }

    public bool DoSanityCheck(ISanityCheckLogger log) => AreaIds.Check(AreaId, this, log);

    /// <summary>
    /// A level counts as itself, but seat and queue levels are turned into places. Without a
    /// configuration these are 0.
    /// </summary>
    private int Measure(int level, int seatLevel, int queueLevel) => UpgradeType switch
    {
        TownPlayArea.UpgradeType.Level => level,
        TownPlayArea.UpgradeType.Queue => AreaConfig?.Balancing.GetQueueLength(queueLevel) ?? 0,
        TownPlayArea.UpgradeType.Seat => AreaConfig?.Balancing.GetSeatsCount(seatLevel) ?? 0,
        _ => 0,
    };
}
