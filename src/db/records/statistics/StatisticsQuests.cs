using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>Progress and claims by quest id.</summary>
public sealed class StatisticsQuests : IDataStreamSerializable
{
    [JsonInclude]
    private readonly KeyedRecords<string, StatisticsQuestsEntry> questEntries = [];

    /// <summary>A missing quest is added, and is saved from then on.</summary>
    public StatisticsQuestsEntry GetQuest(string id) =>
        questEntries.GetOrAdd(id, static id => new StatisticsQuestsEntry { Id = id });

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(questEntries);
    }

    public void Deserialize(DataStream stream)
    {
        if (stream.ReadInt() == 1)
        {
            questEntries.Deserialize(stream);
        }
    }
}
