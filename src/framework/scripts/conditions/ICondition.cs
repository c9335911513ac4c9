namespace com.quorvelgames.statemachine.conditions;

/// <summary>A question about the game's state. It needs a <see cref="ConditionDefinitionAttribute"/>.</summary>
public abstract class ICondition : ScriptEntry
{
    public abstract bool Evaluate();
}
