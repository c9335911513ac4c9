namespace com.quorvelgames.statemachine;

/// <summary>One step of a script. It needs a <see cref="CommandDefinitionAttribute"/>, and by default finishes at once.</summary>
public abstract class ICommand : ScriptEntry
{
    /// <summary>Asked after each <see cref="Update"/>.</summary>
    public virtual bool IsFinished => true;

    public virtual void OnEnter(StateMachineContext ctx) { }

    public virtual void Update(StateMachineContext ctx) { }

    /// <summary>Not called when the script is dropped before the command finished.</summary>
    public virtual void OnExit(StateMachineContext ctx) { }
}
