/*
 * Stores the event id, the object balance and the upgrade levels of the search event. Each part
 * has its own setter and SetEventId resets nothing else, so a caller that starts afresh must reset
 * the balance and the levels too. Levels are stored raw and raised to 1 on reading.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The state of the search event. Its levels read as at least 1.</summary>
public sealed class StatisticsSearchEvent : IDataStreamSerializable
{
    /// <summary>Null or empty while no event runs.</summary>
    public string? EventId { get; private set; }

    public int FoundObjects { get; private set; }

    [JsonInclude]
    private int storageLevel;

    [JsonInclude]
    private int dropRateLevel;

    [JsonInclude]
    private UpgradeManager boostUpgrades = new();

    public int StorageLevel => Math.Max(storageLevel, 1);
    public int DropRateLevel => Math.Max(dropRateLevel, 1);

    public void SetEventId(string? id) => EventId = id;

    public void SetFoundObjects(int balance) => FoundObjects = balance;

    public void SetStorageLevel(int level) => storageLevel = level;

    public void SetDropRateLevel(int level) => dropRateLevel = level;

    /// <summary>
    /// A boost whose stored level is 0 reads as 1, one at 4 as 4.
    /// </summary>
    public int GetBoostLevel(GlobalBoostType type) => Math.Max(boostUpgrades.GetLevel((int)type), 1);

    public void SetBoostLevel(GlobalBoostType type, int level) => boostUpgrades.SetLevel((int)type, level);

    /// <summary>
    /// Replacing the manager drops the boost levels all at once, which is why the field is not
    /// readonly.
    /// </summary>
    public void ClearBoostUpgrades() => boostUpgrades = new UpgradeManager();

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(EventId);
        stream.Write(FoundObjects);
        // Writes the raw field, so an unset level is saved as 0, not as the 1 that StorageLevel
        // returns.
        stream.Write(storageLevel);
        stream.Write(dropRateLevel);
        boostUpgrades.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsSearchEvent)))
        {
            EventId = stream.ReadString();
            FoundObjects = stream.ReadInt();
            storageLevel = stream.ReadInt();
            dropRateLevel = stream.ReadInt();
            boostUpgrades.Deserialize(stream);
        }
    }
}
