namespace quorvel.conditions;

/// <summary>Compares how full the queues of all play areas are.</summary>
[ConditionDefinition("D884A982-C930-4605-8048-B666E39DF552", "PlayArea Capacity Condition")]
public sealed class PlayAreaCapacityCondition : QueueCapacityCondition
{
    protected override int CountQueues(ICasinoContext world) => world.PlayAreaFloors.Count;

    protected override WaitingState? GetQueue(ICasinoContext world, int index) =>
        world.PlayAreaFloors[index].PlayArea.WaitingArea?.State;
}
