using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>At most one timed boost of each type. Every change is announced, also one that changes nothing.</summary>
public sealed class InventoryGlobalBoosts : IDataStreamSerializable
{
    [JsonInclude]
    private readonly KeyedRecords<GlobalBoostType, GlobalBoostEntry> boostEntries = [];

    internal IDatabaseEffects? Effects { get; set; }

    /// <summary>The stored entry, whether or not it is active.</summary>
    public GlobalBoostEntry? GetBoost(GlobalBoostType type) => boostEntries.TryGetValue(type, out var entry) ? entry : null;

    /// <summary>An entry of the type that is already stored stays as it is.</summary>
    public void AddBoost(GlobalBoostType type, int start, int end)
    {
        boostEntries.Add(new GlobalBoostEntry(type, start, end));
        Announce(type);
    }

    public void SetBoostEnd(GlobalBoostType type, int end)
    {
        GetBoost(type)?.SetEndTime(end);
        Announce(type);
    }

    public void RemoveBoost(GlobalBoostType type)
    {
        boostEntries.Remove(type);
        Announce(type);
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(boostEntries);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(InventoryGlobalBoosts)))
        {
            boostEntries.Deserialize(stream);
        }
    }

    private void Announce(GlobalBoostType type) => Effects?.Notify(new GlobalBoostUpdatedMessage(type));
}
