namespace quorvel.tests;

/// <summary>Starts from a save with LIVE's files at 2, ACK at 4 and records 4 to 6 in the log; each record is one chip.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string LogName = "v2_transactions.dat";

    private readonly TestRuntime test = new();
    private TransactionDBManager save;

    public DamagedSaveTests()
    {
        save = test.OpenSave();
        Append(2);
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
        var pristine = Directory.GetFiles(test.SaveFolder).ToDictionary(path => path, File.ReadAllBytes);
        foreach (var damaged in DamagedForms(pristine[PathOf(name)]))
        {
            pristine.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            File.WriteAllBytes(PathOf(name), damaged);
            var allocated = GC.GetAllocatedBytesForCurrentThread();

            save = test.ReopenSave();

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 5_000_000);
            Assert.InRange(save.Inventory.Currencies.GoldChips, leastChips, 7);
            Assert.Equal("secret", save.User.Password);
            AssertNextChipSurvives();
        }
    }

    [Fact]
    public void A_gap_in_the_numbering_or_an_unknown_command_ends_the_log()
    {
        var sound = File.ReadAllBytes(PathOf(LogName));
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

        save.TransactionManager.DeleteTransaction(5);

        Assert.Equal([.. chip.Record(5), .. chip.Record(6)], File.ReadAllBytes(PathOf(LogName)));
    }

    [Fact]
    public void A_rewrite_copy_is_adopted_only_when_it_is_newer_and_never_left_lying()
    {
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
    public void Losing_both_ACK_copies_keeps_the_account_and_sets_the_log_aside()
    {
        var log = File.ReadAllBytes(PathOf(LogName));
        DeleteAck();

        save = test.ReopenSave();

        Assert.Equal(0UL, save.LatestLiveTransaction);
        Assert.Equal(log, File.ReadAllBytes(PathOf("v2_transactions.orphan1")));
        AssertNextChipSurvives();
        Assert.Equal(("player", "secret"), (save.User.UserID, save.User.Password));
    }

    [Fact]
    public void A_trim_loses_nothing_when_ACK_cannot_follow()
    {
        test.ReopenSave();
        DeleteAck();
        save = test.ReopenSave();
        Append(2);

        Assert.False(save.CanReapplyAcknowledgedDB(9));
        save.ApplyAckTransactions(9);

        Assert.Equal(9, test.ReopenSave().Inventory.Currencies.GoldChips);
    }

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

    private void DeleteAck() => Directory.GetFiles(test.SaveFolder, "v2_ACK*").ToList().ForEach(File.Delete);

    private void Append(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(save.ApplyTransaction(new WatchInvestorTransaction(1)));
        }
    }

    private void AssertNextChipSurvives()
    {
        Append(1);
        var chips = save.Inventory.Currencies.GoldChips;
        save = test.ReopenSave();
        Assert.Equal(chips, save.Inventory.Currencies.GoldChips);
    }
}
