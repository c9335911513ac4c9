namespace com.quorvelgames.statemachine;

/// <summary>The labels and the pending jump of one run of a script.</summary>
public sealed class StateMachineContext(StateMachine stateMachine)
{
    private const int NoJump = -1;

    private readonly Dictionary<string, int> jumpIndices = [];

    public int NextJumpIdx { get; private set; } = NoJump;
    public bool HasNextJumpIndex => NextJumpIdx >= 0;

    public void ClearNextJumpIndex() => NextJumpIdx = NoJump;

    public void RegisterLabel(string name) => jumpIndices[name] = stateMachine.CommandIndex;

    /// <summary>Reaches only labels that have already run, so a script can jump back but not ahead.</summary>
    public void Jump(string name)
    {
        if (jumpIndices.TryGetValue(name, out var index))
        {
            NextJumpIdx = index;
        }
        else
        {
            ScriptEntry.ScriptLog.Error($"Unknown jump label: {name}");
        }
    }
}
