namespace quorvel.quest;

/// <summary>Asks for the parking spaces of a size level at the race course.</summary>
public sealed class HorseEventParkingQuest : Quest
{
    public required int TargetLevel { get; init; }

    private static ParkingBalancing Balancing => HorseEvent.Config.ParkingBalancing;

    public override double GetGoal() => Balancing.GetParkingLots(TargetLevel);

    public override double GetProgress() => Balancing.GetParkingLots(HorseEvent.Record.Parking.SizeLevel);

    public override bool CanReachGoal() => true;

    public override double GetSortValue(MainConfig config) => TotalCost(TargetLevel, config.ParkingBalancing.GetUpgradeCost);
}
