namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The values that the players of one A/B group get in place of the base values.</summary>
public sealed class TypedConfigValueOverrides : IDataStreamSerializable
{
    public string? ABGroup { get; set; }

    public List<TypedConfigValue> Overrides { get; set; } = [];

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write(ABGroup);
        stream.WriteList(Overrides);
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<TypedConfigValueOverrides>(stream);
        ABGroup = stream.ReadString();
        Overrides = stream.ReadList<TypedConfigValue>();
    }
}
