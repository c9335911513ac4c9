/*
 * Compares the binary form of the database partitions with bytes spelled out by StoredBytes, for
 * the current layout and for older versions. The static arrays hold the pieces that successive
 * versions added, and tests join as many as a version needs. Read deserializes such bytes and
 * checks that they were consumed exactly, while Document gives the JSON that is compared with
 * SampleDatabase. The last tests check the arithmetic of betting slips and of a growing chance.
 */
namespace quorvel.tests;

public sealed class PartitionTests
{
    private static readonly byte[] NoLevels = StoredBytes.Of(1, 0);

    // The horse event's first version, then what each later one added.
    private static readonly byte[][] HorseEventItems =
    [
        StoredBytes.Of("derby", OneLevel(1, 5), 2, 3, NoLevels, 1, 1, 4, 1, 1, 1, 3, 8.5, 502, 2, 510, 520),
        StoredBytes.Of(6), StoredBytes.Of(501), StoredBytes.Of(503), StoredBytes.Of(504), OneLevel(4, 5),
    ];

    /// <summary>
    /// All of version 1 after its version number. Version 2 only puts the token in front, so piece
    /// n of LaterSections, counted from 0, belongs to version n + 3.
    /// </summary>
    private static readonly byte[] FirstSections =
        StoredBytes.Of(1, "iv", "ab", "pl", "af", "ad", "qv", 99, 1, 0, 1, 0, 1, 1, "intro");

    // What versions 3 to 10 of the statistics added.
    private static readonly byte[][] LaterSections =
    [
        StoredBytes.Of(1, 1, 1, "q", 4.5, false),
        StoredBytes.Of(1, 1),
        StoredBytes.Of(1, 77, 0, false, 1, 0),
        StoredBytes.Of(1, 1, 1, "luck", 3),
        StoredBytes.Of(2, 8.5, 9.5),
        StoredBytes.Of(1, "eggs", 12, 2, 3, OneLevel(6, 4)),
        StoredBytes.Of(6, HorseEventItems),
        StoredBytes.Of(1, 0),
    ];

    [Fact]
    public void The_servers_documents_are_saved_in_the_published_layout_and_come_back_whole()
    {
        using var test = new TestRuntime();
        var blob = StoredBytes.Of(
            1, 7L, 1, 1, null, null,
            10, "tok", FirstSections, LaterSections,
            2, "tok", 2, 2, "area01", 5, 1, 1, NoLevels, NoLevels, 2, "area02", 4, 3, 2, OneLevel(1, 6), OneLevel(1, 2),
            1, 2, 3, 2, 2, 6, OneLevel(1, 3), 500,
            3, "tok", 2, 100.5, 50, 1, 1, 1, 2, 10, 20, 1, 1, 1, "noAds", "a", 30, 1, 1, "bag", "b", 40);
        var db = SampleDatabase.Create();
        db.SetLatestTransaction(db.Town.DBVersion);
        db.SetPrefix("v2");

        db.Save("ACK");
        var loaded = Read<TransactionDB>(blob, (target, stream) => target.Deserialize(stream));

        Assert.Equal(StoredBytes.Framed(blob), File.ReadAllBytes(Path.Combine(test.SaveFolder, "v2_ACKa.db")));
        Assert.Equal(StoredBytes.Framed(blob), File.ReadAllBytes(Path.Combine(test.SaveFolder, "v2_ACKb.db")));
        Assert.Equal(SampleDatabase.StatisticsJson, Document(loaded.Statistics));
        Assert.Equal(SampleDatabase.TownJson, Document(loaded.Town));
        Assert.Equal(SampleDatabase.InventoryJson, Document(loaded.Inventory));
    }

    [Fact]
    public void Each_older_version_reads_exactly_what_it_held()
    {
        Assert.Null(Read<Statistics>(1, FirstSections).SequenceToken);
        for (var version = 2; version <= 9; version++)
        {
            // Version 4 takes the first two later sections, the second being ascension; version 9
            // takes seven, the last being the horse event. Version 10 is covered by the full
            // document.
            var statistics = Read<Statistics>(version, "tok", FirstSections, LaterSections[..(version - 2)]);
            Assert.Equal(version >= 4 ? 1 : 0, statistics.Ascension.Count);
            Assert.Equal(version >= 9 ? "derby" : null, statistics.HorseEvent.EventId);
        }

        for (var version = 1; version <= 5; version++)
        {
            var horseEvent = Read<StatisticsHorseEvent>(version, HorseEventItems[..version]);
            Assert.Equal((version >= 2 ? 6 : 0, version >= 5), (horseEvent.BettingCounter, horseEvent.HasForcedEventEndTime));
        }

        var town = Read<Town>(1, 1, 1, "area01", 5, 0, 2, 1, 1, 3, 1, 6, 500);
        Assert.Equal((1, 1, 6), (town.FloorCount, town.GetPlayArea("area01").QueueLevel, town.Parking.SizeLevel));
        Assert.Equal(100.5, Read<Inventory>(1, 1, 100.5, 1, 0).Currencies.Cash);
        Assert.Equal(50, Read<Inventory>(2, "tok", 2, 100.5, 50, 1, 0).Currencies.GoldChips);
        Assert.Equal(8.5, Read<StatisticsLeaderboard>(1, 8.5).HighestIncome);

        var medals = Read<StatisticsEventMedals>(1, 2, 1, 1, "old", 3, 2, 1, "new", 2, 300, 900);
        // The entry stored as version 1 has no start and end. It is written back as version 2 with
        // 0 for both, while the newer entry keeps 300 and 900.
        Assert.Equal(StoredBytes.Of(1, 2, 2, 1, "old", 3, 0, 0, 2, 1, "new", 2, 300, 900), DataStream.ToBytes(medals.Serialize));
    }

    [Fact]
    public void An_unknown_version_is_reported_and_changes_nothing()
    {
        using var test = new TestRuntime();
        var inventory = SampleDatabase.Create().Inventory;

        inventory.Currencies.Deserialize(DataStream.FromBytes(StoredBytes.Of(3, 1.5, 1)));

        Assert.Equal(50, inventory.Currencies.GoldChips);
        Assert.Equal(["[ERR] [Inventory] Unknown data blob version: 3"], test.Errors);
    }

    [Fact]
    public void The_first_entry_of_an_id_wins_and_reading_adds_a_missing_one()
    {
        var levels = FieldJson.FromJson<UpgradeManager>("""{"upgrades":[{"upgradeId":1,"level":3},{"upgradeId":1,"level":7}]}""");

        // Asking for id 5 returns 0 and also stores that entry, so the bytes hold two entries: id
        // 1 at level 3 and id 5 at level 0.
        Assert.Equal((3, 0), (levels.GetLevel(1), levels.GetLevel(5)));
        Assert.Equal(StoredBytes.Of(1, 2, 1, 1, 3, 1, 5, 0), DataStream.ToBytes(levels.Serialize));
    }

    /// <summary>
    /// The rate is 0.5 slips a second and the cap 10. From 3, 4 seconds give 5, and the next whole
    /// slip takes 2 seconds more. Regeneration stops at the cap but an added amount may pass it,
    /// and above the cap the fraction is dropped: 9.5 + 3 gives 12. A clock 3600 seconds behind the
    /// stored time takes nothing away; it only lengthens the wait to 3601.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 2, 8)]
    [InlineData(3, 400, 10, 0, 13)]
    [InlineData(12.5, 400, 12, 0, 15)]
    [InlineData(9.5, 0, 9.5, 1, 12)]
    [InlineData(3.5, -3600, 3.5, 3601, 6.5)]
    public void Betting_slips_regenerate_up_to_their_cap(float stored, int elapsed, float slips, int wait, float plusThree)
    {
        var horseEvent = new StatisticsHorseEvent();
        horseEvent.SetBettingSlips(stored, 10_000);
        var now = TimeUtil.FromUnixtime(10_000 + elapsed);

        Assert.Equal(slips, horseEvent.GetBettingSlipsPrecise(now, 0.5f, 10));
        Assert.Equal(TimeSpan.FromSeconds(wait), horseEvent.GetTimeToNextBettingSlips(now, 0.5f, 10));
        Assert.Equal(plusThree, horseEvent.CalculateModifyBettingSlips(now, 3, 0.5f, 10));
    }

    [Fact]
    public void A_growing_chance_of_a_quarter_succeeds_in_the_long_run_at_its_known_rate()
    {
        using var test = new TestRuntime();
        // The chance rises 0.25, 0.5, 0.75, 1, so a success takes 1 + 0.75 + 0.375 + 0.09375 =
        // 71/32 tries on average, and the rate is the inverse.
        Assert.Equal(32 / 71.0, PseudoRandomBoolFn.GetNominalChance(new() { ProbabilityIncrease = 0.25f }), 0.02);
    }

    private static byte[] OneLevel(int id, int level) => StoredBytes.Of(1, 1, 1, id, level);

    /// <summary>
    /// The partition's bytes hold no transaction number or game version, so they are stamped with
    /// the values in SampleDatabase's header before the JSON is compared.
    /// </summary>
    private static string Document(AbstractDBPartition partition)
    {
        partition.Stamp(7, "1.12.3");
        return FieldJson.ToJson(partition);
    }

    private static T Read<T>(params object?[] values) where T : IDataStreamSerializable, new() =>
        Read<T>(StoredBytes.Of(values), (record, stream) => record.Deserialize(stream));

    /// <summary>
    /// Puts a known number behind the bytes. If deserialize reads too little or too much, the next
    /// ReadInt does not return it, so a wrong layout fails even when the values look right.
    /// </summary>
    private static T Read<T>(byte[] bytes, Action<T, DataStream> deserialize) where T : new()
    {
        const int next = 0x5EA1;
        var stream = DataStream.FromBytes(StoredBytes.Of(bytes, next));
        var record = new T();
        deserialize(record, stream);
        Assert.Equal(next, stream.ReadInt());
        return record;
    }
}
