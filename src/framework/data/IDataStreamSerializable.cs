namespace com.quorvelgames.util;

/// <summary>A record that writes and reads itself, by convention beginning with its version number.</summary>
public interface IDataStreamSerializable
{
    void Serialize(DataStream stream);

    void Deserialize(DataStream stream);
}
