namespace com.quorvelgames.statemachine;

/// <summary>Registers a command. Content writes <c>BlockButtonCmd</c> as <c>blockButton</c>, unless a key is set.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CommandDefinitionAttribute(string uuid, string name) : ScriptDefinitionAttribute(uuid, name, "Cmd");
