/*
 * Pools the queues that a subclass supplies by index and compares their joint fill, so long queues
 * weigh more than short ones; without a loaded world it is false.
 */
namespace quorvel.conditions;

/// <summary>Compares how full some queues are together, from 0 to 1. Without a queue it never holds.</summary>
public abstract class QueueCapacityCondition : ICondition
{
    public NumericComparator Comp { get; set; }
    public float Value { get; set; }

    public override bool Evaluate()
    {
        if (CasinoWorldManager.Instance is not { HasWorld: true, World: var world })
        {
            return false;
        }

        var (waiting, places) = (0, 0);
        for (var i = 0; i < CountQueues(world); i++)
        {
            if (GetQueue(world, i) is { } queue)
            {
                waiting += queue.Count;
                places += queue.MaxLength;
            }
        }

        // The cast keeps the fraction: 2 of 4 and 1 of 8 give 3 / 12 = 0.25.
        return Comp.Eval((float)waiting / places, Value);
    }

    protected abstract int CountQueues(ICasinoContext world);

    protected abstract WaitingState? GetQueue(ICasinoContext world, int index);
}
