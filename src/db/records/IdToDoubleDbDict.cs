/*
 * Stores doubles by integer id in a keyed collection that is saved as a list of versioned entries.
 * Reads and writes both go through Find, which creates what is missing.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>A number per id. Reading a missing id adds it with 0, and it is saved from then on.</summary>
public sealed class IdToDoubleDbDict : IDataStreamSerializable
{
    [JsonInclude]
    private readonly KeyedRecords<int, Entry> entries = [];

    public double GetValue(int id) => Find(id).Value;

    public void SetValue(int id, double value) => Find(id).Value = value;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(entries);
    }

    public void Deserialize(DataStream stream)
    {
        // With an unknown version the present entries stay as they are; otherwise the collection
        // clears itself before it reads.
        if (RecordVersion.TryRead(stream, nameof(IdToDoubleDbDict)))
        {
            entries.Deserialize(stream);
        }
    }

    /// <summary>
    /// The key is set before the entry is added, because the collection indexes it by that key at
    /// insertion.
    /// </summary>
    private Entry Find(int id) => entries.GetOrAdd(id, static id => new Entry { Key = id });

    private sealed class Entry : IKeyedRecord<int>
    {
        public int Key { get; set; }
        public double Value { get; set; }

        public void Serialize(DataStream stream)
        {
            // Each entry carries its own version besides the one of the dictionary, and
            // Deserialize must read the fields in this order.
            stream.Write(1);
            stream.Write(Key);
            stream.Write(Value);
        }

        public void Deserialize(DataStream stream)
        {
            if (RecordVersion.TryRead(stream, nameof(IdToDoubleDbDict)))
            {
                Key = stream.ReadInt();
                Value = stream.ReadDouble();
            }
        }
    }
}
