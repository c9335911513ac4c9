namespace quorvel.util;

/// <summary>A task that runs a callback in its update and is then done, or failed if the callback threw.</summary>
public sealed class LogicTask<T>(Action<T>? callback, bool catchException = false) : TaskState<T>
{
    private bool isDone;
    private bool failed;

    public override void OnUpdate()
    {
        try
        {
            callback?.Invoke(context);
            isDone = true;
        }
        catch (Exception exception)
        {
            failed = true;
            if (!catchException)
            {
                Log.Error(exception.StackTrace ?? exception.Message);
                throw;
            }
        }
    }

    public override bool SuccessCondition() => isDone;

    public override bool FailCondition() => failed;
}
