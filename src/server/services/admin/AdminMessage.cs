namespace quorvel.messages;

/// <summary>A text from an operator, with commands that are applied when the player has read it.</summary>
[AdminMessage, UserMessageType("adminMessage")]
public sealed class AdminMessage : IAdminMessage
{
    private const int FormatVersion = 1;

    public string Message { get; private set; } = "";

    /// <summary>Null when the list could not be read.</summary>
    public IReadOnlyList<IAdminCommand>? AdminCommands { get; private set; }

    public override void SetAdminMessage(string message, List<IAdminCommand> adminCommands) =>
        (Message, AdminCommands) = (message, adminCommands);

    public override void Serialize(DataStream stream)
    {
        stream.Write(FormatVersion);
        stream.Write(Message);
        AdminCommandUtil.Serialize(AdminCommands ?? [], stream);
    }

    public override void Deserialize(DataStream stream)
    {
        if (stream.ReadInt() == FormatVersion)
        {
            Message = stream.ReadString() ?? "";
            AdminCommands = AdminCommandUtil.Deserialize(stream);
        }
    }
}
