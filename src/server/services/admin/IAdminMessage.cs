namespace com.quorvelgames.zarvine.serverV2;

/// <summary>A payload that holds a text and commands.</summary>
public abstract class IAdminMessage : UserMessagePayload
{
    public abstract void SetAdminMessage(string message, List<IAdminCommand> adminCommands);
}

/// <summary>Marks the game's one <see cref="IAdminMessage"/> class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdminMessageAttribute : Attribute;
