namespace com.quorvelgames.zarvine.serverV2;

/// <summary>One configuration value under its key.</summary>
public sealed class TypedConfigValue : IDataStreamSerializable
{
    public string? Id { get; set; }

    public TypedValue Value { get; init; } = new();

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write(Id);
        Value.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<TypedConfigValue>(stream);
        Id = stream.ReadString();
        Value.Deserialize(stream);
    }
}
