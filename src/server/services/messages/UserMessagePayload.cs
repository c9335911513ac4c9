namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The content of a message. Each kind carries a <see cref="UserMessageTypeAttribute"/>.</summary>
public abstract class UserMessagePayload : IDataStreamSerializable
{
    public abstract void Serialize(DataStream stream);

    public abstract void Deserialize(DataStream stream);
}

/// <summary>Gives a payload class its name on the wire.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UserMessageTypeAttribute(string type) : Attribute
{
    public string Type => type;
}
