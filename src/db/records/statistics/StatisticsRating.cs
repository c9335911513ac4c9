/*
 * Records how often and when the rating prompt was shown and whether the player has rated.
 * IncShowCount and SetLastPopup are separate calls, so the caller must make both for one prompt.
 * No setter clears HasRated.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The history of the rating prompt.</summary>
public sealed class StatisticsRating : IDataStreamSerializable
{
    [JsonInclude]
    private int lastPopup;

    public int ShowCount { get; private set; }
    public bool HasRated { get; private set; }

    public DateTime LastPopup => TimeUtil.FromUnixtime(lastPopup);

    /// <summary>
    /// Kept as an int of whole seconds, so LastPopup reads back without the fraction.
    /// </summary>
    public void SetLastPopup(DateTime time) => lastPopup = TimeUtil.ToUnixtime(time);

    public void IncShowCount() => ShowCount++;

    public void SetRated() => HasRated = true;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(lastPopup);
        stream.Write(ShowCount);
        stream.Write(HasRated);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsRating)))
        {
            lastPopup = stream.ReadInt();
            ShowCount = stream.ReadInt();
            HasRated = stream.ReadBool();
        }
    }
}
