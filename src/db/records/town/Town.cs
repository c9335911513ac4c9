using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The main town's buildings, and when the player last left them.</summary>
[ZarvinePartitionId("town")]
public sealed class Town : AbstractDBPartition
{
    [JsonInclude]
    private readonly KeyedRecords<string, TownPlayArea> playAreas = [];

    public TownEntrance Entrance { get; } = new();
    public TownParking Parking { get; } = new();

    [JsonInclude]
    private int leaveTime;

    public DateTime LeaveTime => TimeUtil.FromUnixtime(leaveTime);

    /// <summary>The number of unlocked play areas.</summary>
    public int FloorCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < playAreas.Count; i++)
            {
                count += playAreas[i].Level > 0 ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>A missing play area is added, locked, and is saved from then on.</summary>
    public TownPlayArea GetPlayArea(string id) => playAreas.GetOrAdd(id, static id => new TownPlayArea(id));

    /// <summary>The leave time never moves backwards.</summary>
    public void SetLeaveTime(int time) => leaveTime = Math.Max(leaveTime, time);

    /// <summary>Locks every play area again. The records stay, and with them the decorations.</summary>
    public void ClearPlayAreas()
    {
        foreach (var area in playAreas)
        {
            area.SetLevel(0);
            area.SetQueueLevel(1);
            area.SetSeatLevel(1);
        }
    }

    public override void Serialize(DataStream stream)
    {
        stream.Write(2);
        stream.Write(SequenceToken);
        stream.WriteList(playAreas);
        Entrance.Serialize(stream);
        Parking.Serialize(stream);
        stream.Write(leaveTime);
    }

    public override void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(Town), 2, out var version))
        {
            return;
        }

        if (version >= 2)
        {
            SetSequenceToken(stream.ReadString());
        }

        playAreas.Deserialize(stream);
        Entrance.Deserialize(stream);
        Parking.Deserialize(stream);
        leaveTime = stream.ReadInt();
    }
}
