/*
 * Wraps a collection of configuration values in a versioned stored form, with Read creating a
 * preset straight from a stream.
 */
namespace com.quorvelgames.zarvine.serverV2;

/// <summary>A named set of configuration values that a developer can select.</summary>
public sealed class ServerPresetData : IDataStreamSerializable
{
    public TypedConfigValueCollection ConfigValues { get; } = new();

    public static ServerPresetData Read(DataStream stream)
    {
        var preset = new ServerPresetData();
        preset.Deserialize(stream);
        return preset;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        ConfigValues.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        // The version is written first, so it has to be consumed before the values, which are read
        // into the existing collection.
        StreamVersion.Expect<ServerPresetData>(stream);
        ConfigValues.Deserialize(stream);
    }
}
