/*
 * Holds the unlock level, the queue and seat levels and the decorations of one area, which its
 * list finds by PlayAreaId. Queue and seat levels start at 1 while Level starts at 0, so a new
 * area is locked. Two UpgradeManagers share DecoUpgradeType as their key: one holds the deco
 * level, the other the variation.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The levels and decorations of one play area.</summary>
public sealed class TownPlayArea(string id) : IKeyedRecord<string>
{
    // Stored ids: never renumber.
    public enum UpgradeType
    {
        Unknown = 0,
        Level = 1,
        Queue = 2,
        Seat = 3,
    }

    public enum DecoUpgradeType
    {
        Unknown = 0,
        Floor = 1,
        Wall = 2,
        Exhibition = 3,
        PlantsExhibition = 4,
        Painting = 5,
        Bar = 6,
        Column = 7,
        PlantsBar = 8,
        Carpet = 9,
    }

    public string PlayAreaId { get; private set; } = id;

    /// <summary>0 while the area is locked.</summary>
    public int Level { get; private set; }

    [JsonInclude]
    private int queueLevel = 1;

    [JsonInclude]
    private int seatLevel = 1;

    [JsonInclude]
    private readonly UpgradeManager decoUpgrades = new();

    [JsonInclude]
    private readonly UpgradeManager decoVariation = new();

    /// <summary>
    /// Starts with an empty id, which Deserialize replaces with the stored one.
    /// </summary>
    public TownPlayArea() : this("")
    {
    }

    /// <summary>
    /// Lifts a stored 0 or negative level to 1; the field keeps the raw value, and Serialize writes
    /// that.
    /// </summary>
    public int QueueLevel => Math.Max(queueLevel, 1);
    public int SeatLevel => Math.Max(seatLevel, 1);

    string IKeyedRecord<string>.Key => PlayAreaId;

    public void SetLevel(int level) => Level = level;

    public void SetQueueLevel(int level) => queueLevel = level;

    public void SetSeatLevel(int level) => seatLevel = level;

    public int GetDecoLevel(DecoUpgradeType type) => decoUpgrades.GetLevel((int)type);

    public void SetDecoLevel(DecoUpgradeType type, int level) => decoUpgrades.SetLevel((int)type, level);

    /// <summary>
    /// The level slot of decoVariation carries the index here, so GetLevel returns a variation, not
    /// a level.
    /// </summary>
    public int GetVariationIndex(DecoUpgradeType type) => decoVariation.GetLevel((int)type);

    public void SetVariationIndex(DecoUpgradeType type, int index) => decoVariation.SetLevel((int)type, index);

    public void Serialize(DataStream stream)
    {
        stream.Write(2);
        stream.Write(PlayAreaId);
        stream.Write(Level);
        stream.Write(queueLevel);
        stream.Write(seatLevel);
        decoUpgrades.Serialize(stream);
        // Both managers have the same type, so reading them in the other order would swap levels
        // and variations with no error.
        decoVariation.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(TownPlayArea), 2, out var version))
        {
            return;
        }

        PlayAreaId = stream.ReadString() ?? "";
        Level = stream.ReadInt();
        queueLevel = stream.ReadInt();
        seatLevel = stream.ReadInt();
        // Version 1 stops after seatLevel, so the decorations keep what they held.
        if (version >= 2)
        {
            decoUpgrades.Deserialize(stream);
            decoVariation.Deserialize(stream);
        }
    }
}
