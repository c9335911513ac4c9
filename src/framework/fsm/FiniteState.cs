namespace quorvel.util;

/// <summary>One state of a <see cref="FiniteStateMachine{T}"/>, bound to the machine's context before it begins.</summary>
public abstract class FiniteState<T>
{
    protected T context = default!;
    protected FiniteStateMachine<T> currentStateMachine = null!;

    public virtual void BeginState() { }

    public virtual void EndState() { }

    public virtual void OnUpdate() { }

    public void SetContext(T value) => context = value;

    public void SetStateMachine(FiniteStateMachine<T> machine) => currentStateMachine = machine;
}
