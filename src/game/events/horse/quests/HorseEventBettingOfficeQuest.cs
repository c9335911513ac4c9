namespace quorvel.quest;

/// <summary>Asks for a number of bets since the event began.</summary>
public sealed class HorseEventBettingOfficeQuest : Quest
{
    public required int TargetBettingCount { get; init; }

    public override double GetGoal() => TargetBettingCount;

    public override double GetProgress() => HorseEvent.Record.BettingCounter;

    public override bool CanReachGoal() => true;

    public override double GetSortValue(MainConfig config) => 0;
}
