namespace com.quorvelgames.zarvine.serverV2;

public enum UserMessageState
{
    Unknown,
    New,
    Hidden,
}

/// <summary>One message of the player's mailbox.</summary>
public sealed class UserMessage(UserMessageData data)
{
    public string SenderId => data.Sender;

    public string ReceiverId => data.UserId;

    public string MessageId => data.MessageId;

    public DateTime Timestamp => TimeUtil.FromUnixtime(data.Timestamp);

    public UserMessageState State => data.State switch
    {
        "new" => UserMessageState.New,
        "hidden" => UserMessageState.Hidden,
        _ => UserMessageState.Unknown,
    };

    public string Type => data.Type;

    public Type? PayloadType => UserMessageTypeRegistry.GetType(Type);

    /// <summary>Null for an unknown type or damaged data.</summary>
    public UserMessagePayload? Payload => field ??= UserMessagePayloadUtil.ExtractPayload(Type, data.Data);
}
