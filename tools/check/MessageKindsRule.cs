namespace quorvel.tools;

/// <summary>Every kind of message and of admin command has a wire name of its own.</summary>
public sealed class MessageKindsRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        UserMessageTypeRegistry.CheckDuplicateMessageTypes(log);
        AdminCommandRegistry.CheckDuplicateMessageTypes(log);
    }
}
