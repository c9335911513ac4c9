namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Configuration values by key. The first value of a key counts.</summary>
public sealed class TypedConfigValueCollection : IDataStreamSerializable
{
    public List<TypedConfigValue> ConfigValues { get; set; } = [];

    public TypedValue? Find(string id) => ConfigValues.Find(value => value.Id == id)?.Value;

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.WriteList(ConfigValues);
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<TypedConfigValueCollection>(stream);
        ConfigValues = stream.ReadList<TypedConfigValue>();
    }
}
