namespace quorvel.util;

/// <summary>A state that completes by success or failure. Each subscription is used at most once.</summary>
public abstract class TaskState<T> : FiniteState<T>
{
    public event Action<T>? OnSuccess;
    public event Action<T>? OnFail;

    public abstract bool SuccessCondition();

    public abstract bool FailCondition();

    public void CheckTaskCondition()
    {
        if (SuccessCondition())
        {
            OnSuccess?.Invoke(context);
            OnSuccess = null;
        }

        if (FailCondition())
        {
            OnFail?.Invoke(context);
            OnFail = null;
        }
    }
}
