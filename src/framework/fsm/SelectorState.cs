namespace quorvel.util;

/// <summary>A state that switches its machine to the state named by the first selector that applies.</summary>
public sealed class SelectorState<T> : FiniteState<T>
{
    public delegate bool Selector(SelectorState<T> state, out FiniteState<T>? nextState);

    private readonly List<Selector> selections = [];

    public void AddCondition(Selector selector) => selections.Add(selector);

    public override void OnUpdate()
    {
        foreach (var selector in selections)
        {
            if (selector(this, out var nextState))
            {
                currentStateMachine.SwitchState(nextState);
                return;
            }
        }
    }
}
