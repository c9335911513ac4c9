/*
 * Bundles the sections into one partition whose layout follows the Sections table. Serialize
 * writes every row, while Deserialize reads just the rows that the stored version already had.
 * Rows are matched by position alone, so existing ones must keep their relative order and their
 * version.
 */
namespace quorvel.transactions.db;

/// <summary>Everything about the player that is neither a building of the main town nor a possession.</summary>
[ZarvinePartitionId("statistics")]
public sealed class Statistics : AbstractDBPartition
{
    /// <summary>
    /// Must equal the highest version in the Sections table: a row with a higher one would be
    /// written but skipped on reading.
    /// </summary>
    private const int NewestVersion = 10;

    public StatisticsMeta Meta { get; } = new();
    public StatisticsAds Ads { get; } = new();
    public StatisticsSessions Sessions { get; } = new();
    public StatisticsTutorial Tutorial { get; } = new();
    public StatisticsQuests Quests { get; } = new();
    public StatisticsAscension Ascension { get; } = new();
    public StatisticsRating Rating { get; } = new();
    public StatisticsMessageIds MessageIds { get; } = new();
    public RandomStateManager Random { get; } = new();
    public StatisticsLeaderboard Leaderboard { get; } = new();
    public StatisticsSearchEvent SearchEvent { get; } = new();
    public StatisticsHorseEvent HorseEvent { get; } = new();
    public StatisticsEventMedals EventMedals { get; } = new();

    /// <summary>The sections in stored order, each with the version of the partition that added it.</summary>
    private (IDataStreamSerializable Section, int Since)[] Sections =>
    [
        (Meta, 1), (Ads, 1), (Sessions, 1), (Tutorial, 1), (Quests, 3), (Ascension, 4), (Rating, 5), (MessageIds, 5),
        (Random, 6), (Leaderboard, 7), (SearchEvent, 8), (HorseEvent, 9), (EventMedals, 10),
    ];

    public override void Serialize(DataStream stream)
    {
        stream.Write(NewestVersion);
        stream.Write(SequenceToken);
        foreach (var (section, _) in Sections)
        {
            section.Serialize(stream);
        }
    }

    public override void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(Statistics), NewestVersion, out var version))
        {
            return;
        }

        // The token stands before the sections and is not in the table, so it needs its own
        // version check.
        if (version >= 2)
        {
            SetSequenceToken(stream.ReadString());
        }

        // A version 5 record yields the eight sections from Meta to MessageIds; Random and those
        // after it keep their current state.
        foreach (var (section, _) in Sections.Where(entry => entry.Since <= version))
        {
            section.Deserialize(stream);
        }
    }
}
