using System.Reflection;
using System.Text.Json.Serialization;

namespace com.quorvelgames.transactions.db;

/// <summary>One of the documents that make up the player's state: a blob on this device, JSON on the server.</summary>
public abstract class AbstractDBPartition : IDataStreamSerializable
{
    public string? SequenceToken { get; private set; }

    [JsonInclude]
    private string gameVersion = "0.0";

    [JsonInclude]
    private jsonlong v;

    public string? PartitionId => GetPartitionId(GetType());

    /// <summary>The game version that last wrote the partition on the server; 0.0 when that is not a dotted number.</summary>
    public Version GameVersion => Version.TryParse(gameVersion, out var version) ? version : new Version(0, 0);

    /// <summary>The partition's database number as the server sent it.</summary>
    public ulong DBVersion => v.ULongValue;

    public static string? GetPartitionId(Type type) => type.GetCustomAttribute<ZarvinePartitionIdAttribute>()?.PartitionId;

    public void SetSequenceToken(string? token) => SequenceToken = token;

    /// <summary>For the server: notes the number that the document has reached and the game version that wrote it.</summary>
    public void Stamp(ulong dbVersion, string writtenBy)
    {
        v = jsonlong.From(dbVersion);
        gameVersion = writtenBy;
    }

    public abstract void Serialize(DataStream stream);

    public abstract void Deserialize(DataStream stream);
}
