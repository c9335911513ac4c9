/*
 * Collects event medals in a list that AddMedal appends to without looking for duplicates, so a
 * caller that wants one medal per event has to ask HasMedal first. The list and each medal carry
 * separate versions: the list is at 1, the medal at 2. Loading replaces the whole list, so a
 * Medals reference taken earlier keeps showing the old one.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The medals of ended events, in the order they were awarded.</summary>
public sealed class StatisticsEventMedals : IDataStreamSerializable
{
    [JsonInclude]
    private List<EventMedal> medals = [];

    public IReadOnlyList<EventMedal> Medals => medals;

    public void AddMedal(MedalType type, string? id, int level, int start, int end) =>
        medals.Add(new EventMedal { Type = type, Id = id, Level = level, Start = start, End = end });

    /// <summary>A medal of the days before the event's dates were kept.</summary>
    public void Deprecated_AddMedal(MedalType type, string? id, int level) => AddMedal(type, id, level, 0, 0);

    /// <summary>
    /// Looks at the id alone, whatever the type or level. A null id matches a medal that was stored
    /// with null.
    /// </summary>
    public bool HasMedal(string? eventId)
    {
        foreach (var medal in medals)
        {
            if (medal.Id == eventId)
            {
                return true;
            }
        }

        return false;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.WriteList(medals);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsEventMedals)))
        {
            medals = stream.ReadList<EventMedal>();
        }
    }

    public sealed class EventMedal : IDataStreamSerializable
    {
        public MedalType Type { get; internal set; }

        /// <summary>The id of the event that awarded it.</summary>
        public string? Id { get; internal set; }

        /// <summary>0 for none, then bronze, silver and gold.</summary>
        public int Level { get; internal set; }

        public int Start { get; internal set; }
        public int End { get; internal set; }

        /// <summary>
        /// A time of 0 means the date is not known, as after Deprecated_AddMedal or a version 1
        /// record. Check this before using StartDate, which would otherwise just convert the 0; the
        /// same goes for the end.
        /// </summary>
        public bool HasStartDate => Start > 0;
        public bool HasEndDate => End > 0;
        public DateTime StartDate => TimeUtil.FromUnixtime(Start);
        public DateTime EndDate => TimeUtil.FromUnixtime(End);

        public void Serialize(DataStream stream)
        {
            stream.Write(2);
            stream.Write((int)Type);
            stream.Write(Id);
            stream.Write(Level);
            stream.Write(Start);
            stream.Write(End);
        }

        public void Deserialize(DataStream stream)
        {
            if (!RecordVersion.TryRead(stream, nameof(StatisticsEventMedals), 2, out var version))
            {
                return;
            }

            Type = (MedalType)stream.ReadInt();
            Id = stream.ReadString();
            Level = stream.ReadInt();
            // A version 1 medal ends after its level. Reading on would consume the data of
            // whatever follows it in the stream.
            if (version >= 2)
            {
                Start = stream.ReadInt();
                End = stream.ReadInt();
            }
        }
    }
}
