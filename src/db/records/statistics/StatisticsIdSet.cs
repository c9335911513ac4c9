using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>A section that holds a set of ids.</summary>
public abstract class StatisticsIdSet : IDataStreamSerializable
{
    [JsonInclude]
    private readonly HashSet<string?> entries = [];

    public bool ContainsId(string? id) => entries.Contains(id);

    public void SetId(string? id) => entries.Add(id);

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteValues(entries, stream.Write);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, GetType().Name))
        {
            stream.ReadValues(entries, stream.ReadString);
        }
    }
}

/// <summary>The completed tutorials.</summary>
public sealed class StatisticsTutorial : StatisticsIdSet;

/// <summary>The admin messages that have been applied.</summary>
public sealed class StatisticsMessageIds : StatisticsIdSet;
