/*
 * Holds a boost's type with its start and end as Unix times, and tells whether a given moment
 * falls between them.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>One timed boost, running or over.</summary>
public sealed class GlobalBoostEntry(GlobalBoostType type, int start, int end) : IKeyedRecord<GlobalBoostType>
{
    public GlobalBoostType Type { get; private set; } = type;

    [JsonInclude]
    private int start = start;

    [JsonInclude]
    private int end = end;

    /// <summary>
    /// Deserialize overwrites these values; if it rejects the version, the entry stays Unknown with
    /// both times 0.
    /// </summary>
    public GlobalBoostEntry() : this(GlobalBoostType.Unknown, 0, 0)
    {
    }

    public int StartTimeUnix => start;
    public DateTime StartTime => TimeUtil.FromUnixtime(start);
    public DateTime EndTime => TimeUtil.FromUnixtime(end);

    GlobalBoostType IKeyedRecord<GlobalBoostType>.Key => Type;

    /// <summary>
    /// Both bounds count. DateTime comparison ignores the kind, so now must be in the same time
    /// zone as the values that FromUnixtime returns.
    /// </summary>
    public bool IsActive(DateTime now) => StartTime <= now && now <= EndTime;

    public void SetEndTime(int time) => end = time;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write((int)Type);
        stream.Write(start);
        stream.Write(end);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(GlobalBoostEntry)))
        {
            Type = (GlobalBoostType)stream.ReadInt();
            start = stream.ReadInt();
            end = stream.ReadInt();
        }
    }
}
