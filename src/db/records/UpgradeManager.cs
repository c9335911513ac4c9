/*
 * Maps integer ids to integer levels. GetLevel and SetLevel both reach their record through Find,
 * so they work on the same stored object. Saving nests two versions: the manager writes its own
 * and then the list, in which each record writes another before its id and level. Reading must
 * follow the same order field by field.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>A level per id. Reading a missing id adds it with level 0, and it is saved from then on.</summary>
public sealed class UpgradeManager : IDataStreamSerializable
{
    [JsonInclude]
    private readonly KeyedRecords<int, Upgradable> upgrades = [];

    public int GetLevel(int id) => Find(id).Level;

    public void SetLevel(int id, int level) => Find(id).Level = level;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(upgrades);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(UpgradeManager)))
        {
            upgrades.Deserialize(stream);
        }
    }

    /// <summary>
    /// The id is set at creation because Key reads it back: without that, the record for id 7 would
    /// report key 0.
    /// </summary>
    private Upgradable Find(int id) => upgrades.GetOrAdd(id, static id => new Upgradable { UpgradeId = id });

    private sealed class Upgradable : IKeyedRecord<int>
    {
        public int UpgradeId { get; set; }
        public int Level { get; set; }

        public int Key => UpgradeId;

        public void Serialize(DataStream stream)
        {
            stream.Write(1);
            stream.Write(UpgradeId);
            stream.Write(Level);
        }

        public void Deserialize(DataStream stream)
        {
            if (RecordVersion.TryRead(stream, nameof(UpgradeManager)))
            {
                UpgradeId = stream.ReadInt();
                Level = stream.ReadInt();
            }
        }
    }
}
