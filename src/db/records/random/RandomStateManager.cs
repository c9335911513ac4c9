/*
 * Stores one attempt counter per string id and creates it at 1 on first request. GetState hands
 * out the stored object itself, so calling Reset or Increase on it changes what the next Serialize
 * writes.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The attempt counters of the rewards whose chance grows with every miss.</summary>
public sealed class RandomStateManager : IDataStreamSerializable
{
    [JsonInclude]
    private readonly KeyedRecords<string, State> states = [];

    public State GetState(string id) => states.GetOrAdd(id, static id => new State { Id = id });

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(states);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(RandomStateManager)))
        {
            states.Deserialize(stream);
        }
    }

    public sealed class State : IKeyedRecord<string>
    {
        public string Id { get; internal set; } = "";

        /// <summary>The number of the coming attempt, counted from the last success.</summary>
        public int LastSuccess { get; private set; } = 1;

        string IKeyedRecord<string>.Key => Id;

        /// <summary>
        /// Back to 1 and not 0, because the chance is the counter times the step, and 0 would leave
        /// the next roll no chance. With a step of 0.1, two misses take the counter from 1 to 3 and
        /// the chance from 0.1 to 0.3.
        /// </summary>
        public void Reset() => LastSuccess = 1;

        public void Increase() => LastSuccess++;

        public void Serialize(DataStream stream)
        {
            stream.Write(1);
            stream.Write(Id);
            stream.Write(LastSuccess);
        }

        public void Deserialize(DataStream stream)
        {
            if (RecordVersion.TryRead(stream, nameof(RandomStateManager)))
            {
                Id = stream.ReadString() ?? "";
                LastSuccess = stream.ReadInt();
            }
        }
    }
}
