/*
 * Holds weighted groups, draws one of them at random, and stores the list with a version number
 * ahead of it and ahead of each entry.
 */
namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The A/B groups that new players are drawn into, each with its weight.</summary>
public sealed class ABGroupDefinition : IDataStreamSerializable
{
    public List<Entry> ABTests { get; set; } = [];

    /// <summary>Null when no group has a ticket.</summary>
    public string? Draw()
    {
        var groups = ABTests.FindAll(entry => entry.Tickets > 0);
        // Summed as long and then clipped to the int range, so very large weights can't overflow.
        // With no groups the sum is 0 and the search below finds nothing.
        var ticket = Chance.Range(0, int.CreateSaturating(groups.Sum(entry => (long)entry.Tickets)));
        // The ticket runs down as groups are passed. With weights A 3 and B 1, ticket 2 falls to
        // -1 at A, while ticket 3 reaches 0 there and -1 at B.
        return groups.Find(entry => (ticket -= entry.Tickets) < 0)?.GroupName;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.WriteList(ABTests);
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<ABGroupDefinition>(stream);
        ABTests = stream.ReadList<Entry>();
    }

    public sealed class Entry : IDataStreamSerializable
    {
        public string? GroupName { get; set; }

        public int Tickets { get; set; }

        public void Serialize(DataStream stream)
        {
            stream.Write(StreamVersion.Current);
            stream.Write(GroupName);
            stream.Write(Tickets);
        }

        public void Deserialize(DataStream stream)
        {
            StreamVersion.Expect<Entry>(stream);
            GroupName = stream.ReadString();
            Tickets = stream.ReadInt();
        }
    }
}
