/*
 * Stores a date as a version number followed by three integers. Nothing in the stream names them,
 * so Deserialize must read day, month and year in the order in which Serialize writes them.
 */
namespace com.quorvelgames.customdatatypes;

/// <summary>A calendar date without a time zone.</summary>
public class QuorvelDate : IDataStreamSerializable
{
    public int Day { get; set; } = 1;
    public int Month { get; set; } = 1;
    public int Year { get; set; } = 1970;

    public virtual void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write(Day);
        stream.Write(Month);
        stream.Write(Year);
    }

    public virtual void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<QuorvelDate>(stream);
        Day = stream.ReadInt();
        Month = stream.ReadInt();
        Year = stream.ReadInt();
    }
}
