/*
 * Checks that a save folder survives a game that dies during a file operation. IsInterrupted plays
 * History on a FailingFiles that lets a given number of operations pass and then fails; it
 * restarts the save with failures during the start as well, and compares the player found with the
 * two states that History allows. The first test raises the number until the history runs through.
 * The other two use the same FailingFiles as a full disk, with the save kept open across the
 * failure.
 */
namespace quorvel.tests;

/// <summary>Kills the game at every file operation of a short history, and at every one of the start that follows.</summary>
public sealed class CrashTests
{
    private const int RecoveredChips = 1000;

    /// <summary>
    /// What the failing write leaves on disk before it throws. AllWritten is the case in which a
    /// step took effect though its caller saw an exception.
    /// </summary>
    public enum Tear { NothingWritten, HalfWritten, Zeroes, AllWritten }

    [Theory]
    [InlineData(Tear.NothingWritten)]
    [InlineData(Tear.HalfWritten)]
    [InlineData(Tear.Zeroes)]
    [InlineData(Tear.AllWritten)]
    public void No_interruption_loses_what_was_reported_as_applied(Tear tear)
    {
        var interruptions = 0;
        while (IsInterrupted(interruptions, tear))
        {
            interruptions++;
        }

        // The count is the number of file operations in the history. Zero would mean that no
        // failure was ever injected and that the loop proved nothing.
        Assert.InRange(interruptions, 50, 200);
    }

    [Theory]
    [InlineData(Tear.HalfWritten)]
    [InlineData(Tear.AllWritten)]
    public void An_append_that_fails_on_a_full_disk_does_not_hide_the_next(Tear tear)
    {
        using var test = new TestRuntime();
        var save = test.OpenSave();
        Runtime.Set<SaveFiles>(new FailingFiles(0, tear));
        // The failed record is the longer of the two: a shorter one written over it would leave
        // its tail in the log, which the reopened save must not trip over.
        Assert.Throws<IOException>(() => save.ApplyTransaction(new SetTutorialIdTransaction("a record longer than the next")));
        Assert.Empty(save.TransactionManager.GetTransactions(0, 50));

        Runtime.Set<SaveFiles>(null);
        save.ApplyTransaction(new WatchInvestorTransaction(5));

        Assert.Equal(5, test.ReopenSave().Inventory.Currencies.GoldChips);
    }

    [Fact]
    public void An_upgrade_that_was_paid_for_on_a_full_disk_is_saved_once_there_is_room()
    {
        using var test = new TestRuntime();
        var save = test.OpenSave();
        var cash = CashCurrencyManager.Instance;
        var upgrades = new TransactionCache<int>((_, level) => new UpgradeParkingSizeTransaction_v3(level));
        cash.Add(100);
        Runtime.Set<SaveFiles>(new FailingFiles(0, Tear.HalfWritten));

        upgrades.TryBuy(0, 1, 30, cash);
        upgrades.ApplyTransaction();
        // The first purchase must go through without an exception, while this one must be refused.
        // Only the first may count in the end: 100 - 30 = 70 cash, not 20.
        Assert.Throws<IOException>(() => upgrades.TryBuy(1, 1, 50, cash));
        Assert.Throws<IOException>(AutoSaveManager.ForceSave);
        Runtime.Set<SaveFiles>(null);
        AutoSaveManager.ForceSave();

        save = test.ReopenSave();
        Assert.Equal((2, 70), (save.Town.Parking.SizeLevel, save.Inventory.Currencies.Cash));
    }

    private static bool IsInterrupted(int operation, Tear tear)
    {
        using var test = new TestRuntime();
        var history = new History(test, new FailingFiles(operation, tear));
        if (Survives(history.Play))
        {
            return false;
        }

        // Each failed start leaves its own damage for the next, which is allowed one operation
        // more. The bound stops a start that would never succeed.
        for (var again = 0; !Survives(() => Start(test, new FailingFiles(again, tear))); again++)
        {
            Assert.InRange(again, 0, 30);
        }

        Runtime.Set<SaveFiles>(new UnsyncedFiles());
        var save = TransactionDBManager.Instance;
        var found = Observe(save);
        // Either state is right, since the step under way may or may not have reached the disk; a
        // mixture of the two is not.
        Assert.True(found == history.Done || found == history.Attempted, $"Operation {operation}: {found} after {history.Done}");

        Assert.True(save.ApplyTransaction(new WatchInvestorTransaction(1)));
        // The assignment inside the argument matters: the lines below need the restarted save, not
        // the one from before.
        Assert.Equal(found.WithOneMore(), Observe(save = Start(test, new UnsyncedFiles())));
        Assert.True(save.CanReapplyAcknowledgedDB(save.LatestLiveTransaction));
        save.ApplyAckTransactions(save.LatestLiveTransaction);
        Assert.Equal(found.WithOneMore(), Observe(Start(test, new UnsyncedFiles())));
        return true;
    }

    /// <summary>
    /// Only the injected failure counts as a crash, recognised by its message; a real IOException
    /// or a failed assertion goes on to the test runner.
    /// </summary>
    private static bool Survives(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException exception) when (exception.Message == nameof(FailingFiles))
        {
            return false;
        }
    }

    private static TransactionDBManager Start(TestRuntime test, SaveFiles files)
    {
        test.Restart();
        Runtime.Set(files);
        return test.OpenSave();
    }

    private static Player Observe(TransactionDBManager save) =>
        new(save.LatestLiveTransaction, save.Inventory.Currencies.GoldChips, save.User.UserID, save.User.Password);

    private sealed record Player(ulong Number, int Chips, string? UserId, string? Password)
    {
        public Player WithOneMore() => this with { Number = Number + 1, Chips = Chips + 1 };
    }

    /// <summary>Knows the state after the last step that finished, and after the one that was under way.</summary>
    private sealed class History(TestRuntime test, UnsyncedFiles files)
    {
        public Player Done { get; private set; } = new(0, 0, null, null);
        public Player Attempted { get; private set; } = new(0, 0, null, null);

        private static TransactionDBManager Save => TransactionDBManager.Instance;

        public void Play()
        {
            Start(test, files);
            Append(2);
            Step(Done with { UserId = "first", Password = "one" }, () => Save.StoreUserCredentials("first", "one"));
            Append(3);
            Step(Done, () => Save.ApplyAckTransactions(3));
            Append(1);
            // Written past SaveFiles, so it is not counted as an operation. The next start has to
            // cope with the stray end, and Done stays at number 6.
            File.AppendAllBytes(Save.TransactionManager.GetFileName(), [1, 90, 0, 0, 0, 39]);
            Start(test, files);
            Step(Done, () => Save.ApplyAckTransactions(6));
            Append(3);
            // The number is 9 here, with 6 acknowledged. Recovery is a single step, so a crash
            // between its calls must show the old player or the recovered one, nothing between.
            Step(new Player(7, RecoveredChips, "second", "two"), Recover);
            Start(test, files);
            Append(2);
        }

        // The recovered number lies inside the old log, whose records would therefore replay onto the new state.
        private static void Recover()
        {
            var inventory = new Inventory();
            inventory.Currencies.AddGoldChips(RecoveredChips);
            inventory.SetSequenceToken("server");
            Save.ResetDBs();
            Save.BeginServerRecovery();
            Save.OverwriteInventory(inventory);
            Save.OverwriteDBId(7);
            Save.EndServerRecovery("second", "two");
        }

        private void Append(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Step(Done.WithOneMore(), () => Assert.True(Save.ApplyTransaction(new WatchInvestorTransaction(1))));
            }
        }

        private void Step(Player result, Action action)
        {
            Attempted = result;
            action();
            files.AssertFolderIsSynced(test.SaveFolder);
            Done = result;
        }
    }

    /// <summary>Does not wait for the disk, which thousands of restarts could not afford.</summary>
    private class UnsyncedFiles : SaveFiles
    {
        private string[] syncedEntries = [];

        protected override void Sync(Microsoft.Win32.SafeHandles.SafeFileHandle file)
        {
            // No test cuts the power.
        }

        /// <summary>
        /// Remembers the non-empty files at the last folder sync. A file created, renamed or
        /// deleted since then makes AssertFolderIsSynced fail.
        /// </summary>
        public override void SyncFolderOf(string path) => syncedEntries = EntriesOf(Path.GetDirectoryName(path)!);

        /// <summary>A power cut now would leave the folder's entries as they are.</summary>
        public void AssertFolderIsSynced(string folder) => Assert.Equal(syncedEntries, EntriesOf(folder));

        private static string[] EntriesOf(string folder) =>
            [.. Directory.GetFiles(folder).Where(path => new FileInfo(path).Length > 0).Order()];
    }

    private sealed class FailingFiles(int operationsLeft, Tear tear) : UnsyncedFiles
    {
        public override void WriteAt(string path, long offset, ReadOnlySpan<byte> bytes)
        {
            // Only the first failing operation can be a torn write; later writes find
            // operationsLeft below 0 and leave nothing behind.
            if (operationsLeft == 0 && tear != Tear.NothingWritten)
            {
                var torn = tear == Tear.HalfWritten ? bytes[..(bytes.Length / 2)] : bytes;
                base.WriteAt(path, offset, tear == Tear.Zeroes ? new byte[bytes.Length] : torn);
            }

            Count();
            base.WriteAt(path, offset, bytes);
        }

        public override void Move(string from, string to)
        {
            Count();
            base.Move(from, to);
        }

        public override void Delete(string path)
        {
            Count();
            base.Delete(path);
        }

        private void Count()
        {
            // With 2 left, two operations pass and the third throws. The count goes on below zero,
            // so later operations fail too, until other files are set.
            if (operationsLeft-- <= 0)
            {
                throw new IOException(nameof(FailingFiles));
            }
        }
    }
}
