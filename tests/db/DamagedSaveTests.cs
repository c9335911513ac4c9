/*
 * Damages, deletes or swaps the files of a save, opens it again and checks what state comes back
 * and which files and messages are left. The constructor builds the same starting save for each
 * test; a test then changes files in test.SaveFolder, calls test.ReopenSave and compares chips,
 * transaction numbers and bytes. Numbers count from 0, so a database at 4 holds records 0 to 3 and
 * takes record 4 next. Append and AssertNextChipSurvives act on the save field, so a test must
 * store the reopened save there before it calls them.
 */
namespace quorvel.tests;

/// <summary>
/// Starts from a save with ACK at 4, LIVE's files at 4 too (written with the acknowledgement) and records 4 to 6 in the log;
/// each record is one chip.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string LogName = "v2_transactions.dat";

    private readonly TestRuntime test = new();
    private TransactionDBManager save;

    public DamagedSaveTests()
    {
        save = test.OpenSave();
        Append(2);
        // Takes no transaction number: the 2 and 5 chips make records 0 to 6, and 7 is the next
        // number. It comes before the acknowledgement so that LIVE's files at 4 already hold the
        // credentials that tests read back.
        save.StoreUserCredentials("player", "secret");
        Append(5);
        save.ApplyAckTransactions(4);
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("v2_LIVEa.db", 7)]
    [InlineData("v2_LIVEb.db", 7)]
    [InlineData("v2_ACKa.db", 7)]
    [InlineData("v2_ACKb.db", 7)]
    [InlineData(LogName, 4)]
    public void The_game_starts_whatever_happened_to_one_file(string name, int leastChips)
    {
        // Each pass changes the folder, as reopening repairs files and AssertNextChipSurvives adds
        // a record. Writing these bytes back gives each damaged form the same start; files that a
        // pass adds stay.
        var pristine = Directory.GetFiles(test.SaveFolder).ToDictionary(path => path, File.ReadAllBytes);
        foreach (var damaged in DamagedForms(pristine[PathOf(name)]))
        {
            pristine.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            File.WriteAllBytes(PathOf(name), damaged);
            // Bounds what opening allocates on this thread, so a reader that reserves whatever a
            // damaged length field claims fails here: changing the top byte of a small length from
            // 0 to 0x7F claims over 2 billion bytes.
            var allocated = GC.GetAllocatedBytesForCurrentThread();

            save = test.ReopenSave();

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 5_000_000);
            // With one database copy damaged, the other copy and the log still give 7. With the
            // log damaged, the databases at 4 are the floor. More than 7 would mean a record was
            // applied twice.
            Assert.InRange(save.Inventory.Currencies.GoldChips, leastChips, 7);
            Assert.Equal("secret", save.User.Password);
            Assert.True(name == LogName || HashedFileUtil.Load(PathOf(name)) is not null, "the copy is sound again");
            AssertNextChipSurvives();
        }
    }

    [Fact]
    public void A_gap_in_the_numbering_or_an_unknown_command_ends_the_log()
    {
        var sound = File.ReadAllBytes(PathOf(LogName));
        // The log ends at record 6, so number 8 skips 7, while 999 has the right number but an
        // unknown command. Command 39 adds chips, so applying the first row would show as 107.
        foreach (var row in new[] { (Id: 39, Number: 8), (Id: 999, Number: 7) })
        {
            File.AppendAllBytes(PathOf(LogName), new TransactionCase(row.Id, "gc:100", "").Record(row.Number));

            Assert.Equal(7, test.ReopenSave().Inventory.Currencies.GoldChips);
            Assert.Equal(sound, File.ReadAllBytes(PathOf(LogName)));
        }

        Assert.EndsWith("Unknown transaction type code: 999", Assert.Single(test.Errors));
    }

    [Fact]
    public void A_trim_steps_over_a_stray_byte()
    {
        var chip = new TransactionCase(39, "gc:1", "");
        File.WriteAllBytes(PathOf(LogName), [.. chip.Record(4), 0, .. chip.Record(5), 0, .. chip.Record(6)]);

        // The argument is the first number to keep: record 4 goes, 5 and 6 stay. A record starts
        // with the byte 1, so the zeros between them belong to none and are not copied.
        save.TransactionManager.DeleteTransaction(5);

        Assert.Equal([.. chip.Record(5), .. chip.Record(6)], File.ReadAllBytes(PathOf(LogName)));
    }

    [Fact]
    public void A_rewrite_copy_is_adopted_only_when_it_is_newer_and_never_left_lying()
    {
        // This copy ends at record 6 and the log moved to v2_transactions.bak ends at 7, so
        // adopting the .bak gives 8 chips. Further down the roles are swapped, and adopting it
        // would lose one.
        var older = File.ReadAllBytes(PathOf(LogName));
        Append(1);
        File.Move(PathOf(LogName), PathOf("v2_transactions.bak"));
        File.WriteAllBytes(PathOf(LogName), older);
        Assert.Equal(8, test.ReopenSave().Inventory.Currencies.GoldChips);

        File.WriteAllBytes(PathOf("v2_transactions.bak"), older);
        save = test.ReopenSave();

        Assert.Equal(8, save.Inventory.Currencies.GoldChips);
        Assert.False(save.TransactionManager.HasTransactionBackup());
    }

    [Fact]
    public void Losing_both_ACK_copies_loses_nothing_and_says_so()
    {
        Append(2);
        var log = File.ReadAllBytes(PathOf(LogName));
        Damage("v2_ACKa.db", "v2_ACKb.db");

        save = test.ReopenSave();

        Assert.Equal((9UL, 4UL, 9), (save.LatestLiveTransaction, save.LatestAckTransaction, save.Inventory.Currencies.GoldChips));
        Assert.Equal(("player", "secret"), (save.User.UserID, save.User.Password));
        Assert.Equal(log, File.ReadAllBytes(PathOf(LogName)));
        Assert.True(File.Exists(PathOf("v2_ACKa.db.damaged1")) && File.Exists(PathOf("v2_ACKb.db.damaged1")));
        Assert.Contains(
            test.Warnings,
            line => line.Contains("No copy of ACK could be read") && line.Contains("Kept LIVE at 9, from its files at 4 and 5 records"));
        Assert.Empty(test.Errors);

        // ACK is sound again, and takes the next acknowledgement.
        Assert.True(save.CanReapplyAcknowledgedDB(9));
        AssertNextChipSurvives();
    }

    [Fact]
    public void LIVE_files_from_before_the_log_are_kept_rather_than_rebuilt_from_nothing()
    {
        var earlier = new[] { "v2_LIVEa.db", "v2_LIVEb.db" }.ToDictionary(PathOf, name => File.ReadAllBytes(PathOf(name)));
        Append(3);
        save.ApplyAckTransactions(10);
        Append(1);

        // As an older build left them: LIVE's files behind the start of the log.
        earlier.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
        Damage("v2_ACKa.db", "v2_ACKb.db");

        save = test.ReopenSave();

        // The acknowledgement at 10 trimmed the log, which now holds only record 10. LIVE's files
        // at 4 need record 4 next, so nothing in the log can be applied and the save stays at 4
        // chips.
        Assert.Equal((4UL, 4), (save.LatestLiveTransaction, save.Inventory.Currencies.GoldChips));
        Assert.Equal(("player", "secret"), (save.User.UserID, save.User.Password));
        Assert.True(File.Exists(PathOf("v2_transactions.orphan1")));
        Assert.Contains(test.Warnings, line => line.Contains("set aside as v2_transactions.orphan1"));
        AssertNextChipSurvives();
    }

    [Fact]
    public void With_no_copy_readable_the_files_are_kept_and_the_start_over_is_an_error()
    {
        // The log starts at record 4, so it cannot rebuild a save from 0 and is set aside along
        // with the four damaged files.
        Damage("v2_ACKa.db", "v2_ACKb.db", "v2_LIVEa.db", "v2_LIVEb.db");

        save = test.ReopenSave();

        Assert.Equal(0UL, save.LatestLiveTransaction);
        Assert.All(
            ["v2_ACKa.db.damaged1", "v2_ACKb.db.damaged1", "v2_LIVEa.db.damaged1", "v2_LIVEb.db.damaged1", "v2_transactions.orphan1"],
            name => Assert.True(File.Exists(PathOf(name)), name));
        Assert.Contains("starts over", Assert.Single(test.Errors));
    }

    [Fact]
    public void Databases_that_the_log_alone_restores_are_saved_sound_again_and_kept_aside_once()
    {
        // Nothing acknowledged yet, so the log holds the whole history.
        Directory.GetFiles(test.SaveFolder).ToList().ForEach(File.Delete);
        save = test.ReopenSave();
        Append(3);
        save.StoreUserCredentials("player", "secret");
        Append(2);
        string[][] cases = [["v2_LIVEa.db", "v2_LIVEb.db"], ["v2_ACKa.db", "v2_ACKb.db", "v2_LIVEa.db", "v2_LIVEb.db"]];
        foreach (var names in cases)
        {
            Damage(names);
            save = test.ReopenSave();
            // Taken after the first reopening, which does the repair. If the second one adds a
            // warning or another file, the repaired databases were not saved sound.
            var (warnings, files) = (test.Warnings.Count, Directory.GetFiles(test.SaveFolder).Order().ToList());

            save = test.ReopenSave();

            Assert.Equal(warnings, test.Warnings.Count);
            Assert.Equal(files, Directory.GetFiles(test.SaveFolder).Order());
            Assert.Equal((5UL, 5), (save.LatestLiveTransaction, save.Inventory.Currencies.GoldChips));
        }

        Assert.Empty(test.Errors);
        AssertNextChipSurvives();
    }

    [Fact]
    public void A_cut_log_is_reported_with_the_first_number_lost_and_the_bytes()
    {
        var sound = File.ReadAllBytes(PathOf(LogName));
        // Twenty bytes are the marker byte, the 4 length bytes and 15 bytes of payload, so the
        // record lacks its end and its hash.
        File.AppendAllBytes(PathOf(LogName), new TransactionCase(39, "gc:1", "").Record(7)[..20]);

        test.ReopenSave();

        Assert.Equal(sound, File.ReadAllBytes(PathOf(LogName)));
        Assert.Contains("records from number 7 on were dropped (20 bytes)", Assert.Single(test.Warnings));
    }

    [Fact]
    public void A_trim_loses_nothing_when_ACK_cannot_follow()
    {
        // ACK's files from before a trim: the log no longer holds what would bring them up to date.
        var older = Directory.GetFiles(test.SaveFolder, "v2_ACK*").ToDictionary(path => path, File.ReadAllBytes);
        Append(3);
        save.ApplyAckTransactions(10);
        older.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
        save = test.ReopenSave();
        Append(2);

        // ACK is back at 4 but the log starts at 10, so records 4 to 9 are missing for it. The
        // acknowledgement that follows must still not cost LIVE the chips from records 10 and 11.
        Assert.False(save.CanReapplyAcknowledgedDB(12));
        save.ApplyAckTransactions(12);

        Assert.Equal(12, test.ReopenSave().Inventory.Currencies.GoldChips);
    }

    [Fact]
    public void Missing_ACK_files_start_again_from_LIVE_s()
    {
        DeleteAck();

        save = test.ReopenSave();

        // LIVE's files stand at 4, so ACK starts from there, and the log's three records take LIVE
        // itself to 7.
        Assert.Equal((7UL, 4UL, 7), (save.LatestLiveTransaction, save.LatestAckTransaction, save.Inventory.Currencies.GoldChips));
        Assert.True(save.CanReapplyAcknowledgedDB(7));
    }

    [Fact]
    public void LIVE_files_that_reach_past_a_cut_log_are_kept_before_the_rebuild_writes_over_them()
    {
        // The account's store saves LIVE as it is.
        save.StoreUserCredentials("player", "secret");
        var ahead = File.ReadAllBytes(PathOf("v2_LIVEa.db"));
        var log = File.ReadAllBytes(PathOf(LogName));
        // Of three records of the same kind, a third of the bytes leaves the first. ACK at 4 plus
        // that record gives 5, while LIVE's files already stand at 7.
        File.WriteAllBytes(PathOf(LogName), log[..(log.Length / 3)]);

        save = test.ReopenSave();

        Assert.Equal(5UL, save.LatestLiveTransaction);
        Assert.Equal(ahead, File.ReadAllBytes(PathOf("v2_LIVEa.db.ahead1")));
        Assert.Contains(test.Warnings, line => line.Contains("LIVE at 7 was rebuilt from ACK at 4"));
    }

    /// <summary>
    /// Yields three forms for each chosen position: cut off there, zeroed from there on, and that
    /// one byte changed, which XOR with a nonzero mask guarantees. Five leading positions are
    /// needed because a database begins with its 4 length bytes, but a log record has a marker byte
    /// before them. Position 0 also gives an empty file.
    /// </summary>
    private static IEnumerable<byte[]> DamagedForms(byte[] bytes)
    {
        // Every byte of the first length field, then a sample of the rest.
        foreach (var at in Enumerable.Range(0, bytes.Length).Where(index => index < 5 || index % 61 == 0))
        {
            yield return bytes[..at];
            yield return [.. bytes[..at], .. new byte[bytes.Length - at]];
            yield return [.. bytes[..at], (byte)(bytes[at] ^ 0x7F), .. bytes[(at + 1)..]];
        }
    }

    private string PathOf(string name) => Path.Combine(test.SaveFolder, name);

    /// <summary>
    /// Replaces whole files with 100 bytes from a generator with a fixed seed, so a failing run can
    /// be repeated exactly.
    /// </summary>
    private void Damage(params string[] names)
    {
        var random = new Random(5);
        foreach (var name in names)
        {
            File.WriteAllBytes(PathOf(name), [.. Enumerable.Range(0, 100).Select(_ => (byte)random.Next(256))]);
        }
    }

    private void DeleteAck() => Directory.GetFiles(test.SaveFolder, "v2_ACK*").ToList().ForEach(File.Delete);

    private void Append(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(save.ApplyTransaction(new WatchInvestorTransaction(1)));
        }
    }

    /// <summary>
    /// Shows that a repaired save can still be written to: the new record must carry a number that
    /// follows on from the rest, or reopening would drop it and its chip.
    /// </summary>
    private void AssertNextChipSurvives()
    {
        Append(1);
        var chips = save.Inventory.Currencies.GoldChips;
        save = test.ReopenSave();
        Assert.Equal(chips, save.Inventory.Currencies.GoldChips);
    }
}
