namespace quorvel.quest;

/// <summary>Asks for a number of cash points at the race course.</summary>
public sealed class HorseEventEntranceQuest : Quest
{
    public required int TargetCount { get; init; }

    public override double GetGoal() => TargetCount;

    public override double GetProgress() => HorseEvent.Record.Entrance.CashPointCount;

    public override bool CanReachGoal() => true;

    public override double GetSortValue(MainConfig config) =>
        TotalCost(TargetCount, config.HorseEventConfig.EntranceConfig.Balancing.GetUnlockCost);
}
