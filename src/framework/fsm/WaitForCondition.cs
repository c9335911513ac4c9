namespace quorvel.util;

/// <summary>A task that waits for one of two predicates on the context.</summary>
public sealed class WaitForCondition<T>(Predicate<T>? successCondition, Predicate<T>? failCondition = null) : TaskState<T>
{
    public override bool SuccessCondition() => successCondition?.Invoke(context) ?? false;

    public override bool FailCondition() => failCondition?.Invoke(context) ?? false;
}
