/*
 * Keeps a single counter that goes up by one per call and is saved behind a version number; a
 * rejected version leaves it as it was.
 */
namespace quorvel.transactions.db;

/// <summary>How many rewarded ads the player has watched.</summary>
public sealed class StatisticsAds : IDataStreamSerializable
{
    public int RewardedAds { get; private set; }

    public void IncRewardedAds() => RewardedAds++;

    public void Serialize(DataStream stream)
    {
        stream.Write(1);
        stream.Write(RewardedAds);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(StatisticsAds)))
        {
            RewardedAds = stream.ReadInt();
        }
    }
}
