namespace com.quorvelgames.statemachine;

/// <summary>Every defined command by its UUID.</summary>
public static class CommandRegistry
{
    internal static ScriptRegistry<ICommand> Commands { get; } = new("Command");

    public static Type? GetType(string uuid) => Commands.TypeOf(uuid);
}
