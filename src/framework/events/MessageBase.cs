namespace quorvel.messaging;

/// <summary>A message that carries its own type name and a number. The event bus needs neither.</summary>
public class MessageBase(string type)
{
    public string Type => type;
    public int MessageId { get; private set; }

    public void SetMessageId(int id) => MessageId = id;
}
