namespace quorvel.util;

/// <summary>A state machine over one context object. Its owner calls <see cref="OnUpdate"/> once a frame.</summary>
public class FiniteStateMachine<T>(T context)
{
    /// <summary>Raised on every switch, before the old state ends.</summary>
    public event Action<FiniteState<T>?>? OnStateChange;

    /// <summary>Raised when the current state is a sequence and begins one of its tasks.</summary>
    public event Action<TaskState<T>>? OnSubStateChange;

    public FiniteState<T>? LastState { get; private set; }
    public FiniteState<T>? CurrentState { get; private set; }

    public void SwitchState(FiniteState<T>? nextState)
    {
        var previous = LastState = CurrentState;
        CurrentState = nextState;
        nextState?.SetStateMachine(this);
        nextState?.SetContext(context);
        if (nextState is SequenceTask<T> entered)
        {
            entered.OnStateChange += SubStateChange;
        }

        OnStateChange?.Invoke(nextState);
        previous?.EndState();
        if (previous is SequenceTask<T> left)
        {
            left.OnStateChange -= SubStateChange;
        }

        nextState?.BeginState();
    }

    public void SwitchToLastState() => SwitchState(LastState);

    public void OnUpdate()
    {
        CurrentState?.OnUpdate();

        // Read again: the update may have switched the state.
        (CurrentState as TaskState<T>)?.CheckTaskCondition();
    }

    public void SubStateChange(TaskState<T> task) => OnSubStateChange?.Invoke(task);
}
