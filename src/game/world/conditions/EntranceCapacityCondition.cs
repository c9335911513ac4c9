namespace quorvel.conditions;

/// <summary>Compares how full the queues of all cash points are.</summary>
[ConditionDefinition("D5DBE118-A5AC-4437-8022-865F8AA3722C", "Entrance Capacity Condition")]
public sealed class EntranceCapacityCondition : QueueCapacityCondition
{
    protected override int CountQueues(ICasinoContext world) => world.Entrance.Entrance.CashPoints.Count;

    protected override WaitingState? GetQueue(ICasinoContext world, int index) =>
        world.Entrance.Entrance.CashPoints[index].WaitingQueue.State;
}
