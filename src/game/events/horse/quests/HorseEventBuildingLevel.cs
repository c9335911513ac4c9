namespace quorvel.quest;

/// <summary>Asks for a level of one of the race course's buildings. Seat levels are counted in seats.</summary>
public sealed class HorseEventBuildingLevel : Quest
{
    public required BuildingType UpgradeType { get; init; }

    public required int TargetLevel { get; init; }

    public override double GetGoal() => Counted(TargetLevel);

    public override double GetProgress() => Counted(HorseEvent.Level(UpgradeType));

    public override bool CanReachGoal() => true;

    public override double GetSortValue(MainConfig config) => 0;

    private int Counted(int level) =>
        UpgradeType == BuildingType.GrandStand_Seat ? HorseEvent.Config.GrandStandBalancing.GetSeatsCount(level) : level;
}
