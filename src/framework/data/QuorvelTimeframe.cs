/*
 * Stores two dates and a local-time flag, and streams them as version, flag, start and end;
 * Deserialize must read in that same order, and it fills the existing Start and End objects, so
 * neither may be null.
 */
namespace com.quorvelgames.customdatatypes;

/// <summary>A span between two calendar dates, in UTC or in the device's time.</summary>
public class QuorvelTimeframe : IDataStreamSerializable
{
    public QuorvelDate Start { get; set; } = new();
    public QuorvelDate End { get; set; } = new();
    public bool IsLocalTime { get; set; }

    public virtual void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write(IsLocalTime);
        Start.Serialize(stream);
        End.Serialize(stream);
    }

    public virtual void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<QuorvelTimeframe>(stream);
        IsLocalTime = stream.ReadBool();
        Start.Deserialize(stream);
        End.Deserialize(stream);
    }
}
