/*
 * Turns levels into parking spaces for both goal and progress, so the player reads spaces while
 * content names a level.
 */
namespace quorvel.quest;

/// <summary>Asks for the parking spaces of a size level.</summary>
public sealed class ParkingQuest : Quest
{
    public required int TargetLevel { get; init; }

    public override double GetGoal() => Lifecycle.Config.ParkingBalancing.GetParkingLots(TargetLevel);

    public override double GetProgress() => Lifecycle.Config.ParkingBalancing.GetParkingLots(PlayerTown.Record.Parking.SizeLevel);

    public override bool CanReachGoal() => true;

    /// <summary>
    /// Level 1 costs nothing here: a target of 3 adds the prices of levels 2 and 3.
    /// </summary>
    public override double GetSortValue(MainConfig config) => TotalCost(TargetLevel, config.ParkingBalancing.GetUpgradeCost);
}
