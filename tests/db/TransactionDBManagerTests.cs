/*
 * Runs the transaction manager against real files in a temporary save folder and checks what
 * outlives a restart. Each test opens a save through TestRuntime, applies or acknowledges
 * transactions, then usually opens the save again to compare the replayed state with what was
 * accepted. Two tests write the stored bytes themselves, so they also pin file names and record
 * layout. Services such as the purchase tracker and the password protector live in the shared
 * Runtime and are set again after a restart.
 */
using System.Text;

namespace quorvel.tests;

public sealed class TransactionDBManagerTests : IDisposable
{
    private const string Password = "correct-horse-battery";

    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Transactions_are_refused_until_ready_and_then_chained_across_restarts()
    {
        Assert.False(TransactionDBManager.Instance.ApplyTransaction(new InitGameTransaction()));
        var first = new InitGameTransaction();
        test.OpenSave().ApplyTransaction(first);
        var save = test.ReopenSave();
        var second = new WatchInvestorTransaction(1);
        save.ApplyTransaction(second);

        // The first transaction has no predecessor, hence a null token. The pattern of eleven
        // characters and one "=" is the Base64 length of eight bytes. The second transaction gets
        // version 1 and takes over the first one's token although the save was reopened in
        // between.
        Assert.Null(first.PreviousSequenceToken);
        Assert.Matches("^.{11}=$", first.NextSequenceToken);
        Assert.Equal((1UL, first.NextSequenceToken), (second.DBVersion, second.PreviousSequenceToken));
        Assert.Contains(test.Lines, line => line.EndsWith("Switch DB State: Ready  Transaction State:  live: 1  ack: 0"));
    }

    [Fact]
    public void A_listener_can_neither_interrupt_nor_break_a_transaction()
    {
        var save = test.OpenSave();
        // The listener applies a transaction while the outer one is still being applied, then
        // throws with the result in its message. The logged text thus proves two things: the
        // nested call returned False, and the exception did not reach the outer caller.
        GlobalEventBus.Instance.AddListener<GlobalBoostUpdatedMessage>(_ =>
            throw new InvalidOperationException($"applied: {save.ApplyTransaction(new WatchInvestorTransaction(100))}"));

        Assert.True(save.ApplyTransaction(new AddGlobalBoostTransaction(GlobalBoostType.Marketing_1, default, default, true)));
        Assert.True(save.ApplyTransaction(new WatchInvestorTransaction(5)));

        Assert.Equal(1, save.Statistics.Ads.RewardedAds);
        Assert.Contains(test.Errors, error => error.Contains("applied: False"));
        // Only the 5 chips come back after reopening, so the refused 100 never reached the log
        // either.
        Assert.Equal(5, test.ReopenSave().Inventory.Currencies.GoldChips);
    }

    [Fact]
    public void A_purchase_delivered_twice_is_granted_and_reported_once()
    {
        var save = test.OpenSave();
        var shop = new Shop();
        Runtime.Set<IPurchaseTracker>(shop);
        for (var delivery = 0; delivery < 2; delivery++)
        {
            // Each delivery is a new transaction object with the same purchase ids, t1 and t2, so
            // the duplicate has to be recognised by id and not by reference.
            var purchase = new PremiumPurchaseTransaction_v7(1, Clock.UtcNow);
            purchase.SetPrice("bag", 1.5f, "EUR");
            purchase.AddPurchase("t1", "bag", "store.bag", false, [new CurrencyReward(CurrencyRewardType.Chips, 50, 50)]);
            purchase.AddPurchase("t2", "vip_sale", "store.vip", true, []);
            save.ApplyTransaction(purchase);
        }

        save.CanReapplyAcknowledgedDB(2);
        test.Restart();
        // The same shop is registered again, so its Tracked list spans both sessions. A replay
        // that reported the purchase once more would add a second entry.
        Runtime.Set<IPurchaseTracker>(shop);
        var inventory = test.OpenSave().Inventory;

        Assert.Equal(50, inventory.Currencies.GoldChips);
        Assert.Equal(["bag 1.5 EUR"], shop.Tracked);
        // Bought was "vip_sale", asked for is "vip". The two match only once a catalog is
        // registered, because GetConfigById strips "_sale".
        Assert.False(inventory.PremiumPurchases.HasPurchasedNonConsumable(new Product("vip")));
        Runtime.Set<IProductCatalog>(shop);
        Assert.True(inventory.PremiumPurchases.HasPurchasedNonConsumable(new Product("vip")));
    }

    [Fact]
    public void A_long_backlog_drains_in_batches_without_being_rewritten_each_time()
    {
        const int backlog = 8000;
        var path = Path.Combine(test.SaveFolder, "v2_transactions.dat");
        var chip = new TransactionCase(39, "gc:1", "");
        File.WriteAllBytes(path, [.. Enumerable.Range(0, backlog).SelectMany(chip.Record)]);
        var length = new FileInfo(path).Length;
        var save = test.OpenSave();

        // Versions start at 10 and run to 60, so a request for 50 returns 51 transactions.
        Assert.Equal(Enumerable.Range(10, 51), save.TransactionManager.GetTransactions(10, 50).Select(t => (int)t.DBVersion));
        save.ApplyAckTransactions(51);
        // An unchanged length shows that acknowledging a small part of the log leaves the file
        // alone.
        Assert.Equal(length, new FileInfo(path).Length);

        save = test.ReopenSave();
        // The list pattern needs at least two transactions, so an empty batch ends the loop, and
        // so would a batch of one. The acknowledged number is the next expected version, hence
        // last plus one.
        while (save.TransactionManager.GetTransactions(save.LatestAckTransaction, 500) is [var first, .., var last])
        {
            Assert.Equal(save.LatestAckTransaction, first.DBVersion);
            save.ApplyAckTransactions(last.DBVersion + 1);
        }

        Assert.Equal(0, new FileInfo(path).Length);
        Assert.Equal(backlog, test.ReopenSave().Inventory.Currencies.GoldChips);
    }

    [Fact]
    public void A_recovery_that_never_ends_costs_nothing()
    {
        var save = test.OpenSave();
        save.StoreUserCredentials("player", Password);
        save.ApplyTransaction(new WatchInvestorTransaction(5));
        save.ApplyAckTransactions(1);

        // From here on the acknowledgement and the transaction of 100 must leave no trace, because
        // the recovery never completes.
        save.ResetDBs();
        save.BeginServerRecovery();
        save.ApplyAckTransactions(1);
        Assert.False(save.ApplyTransaction(new WatchInvestorTransaction(100)));
        test.OpenSave();

        // The result of OpenSave is dropped and the values are read through the old variable, so
        // the existing manager itself must show the stored state again.
        Assert.Equal((5, Password), (save.Inventory.Currencies.GoldChips, save.User.Password));
    }

    [Fact]
    public void The_password_is_never_stored_in_the_clear_and_outlasts_missing_keys()
    {
        using var platform = new TempFolder();
        var keys = Path.Combine(platform.Path, "keys");
        AbstractDBPartition[] partitions = [new Statistics(), new Town(), new Inventory()];
        var blobs = Array.ConvertAll(partitions, partition => DataStream.ToBytes(partition.Serialize));
        // Builds a save that holds the password as plain text. Acknowledging version 0 afterwards
        // must replace it with a protected form, or the search below finds the password.
        var earlierSave = StoredBytes.Of(1, 0L, 1, 1, "player", Password, blobs);
        File.WriteAllBytes(Path.Combine(test.SaveFolder, "v2_ACKa.db"), StoredBytes.Framed(earlierSave));
        StartWith(keys).ApplyAckTransactions(0);

        // Latin1 maps every byte to one character, so binary files can be searched for the ASCII
        // password without decoding losses.
        var contents = Directory.GetFiles(test.SaveFolder).Select(file => File.ReadAllText(file, Encoding.Latin1));
        Assert.DoesNotContain(contents, content => content.Contains(Password));
        if (!OperatingSystem.IsWindows())
        {
            // The mask covers the six group and other bits, so only the owner may have access to
            // the key folder.
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(keys) & (UnixFileMode)0b111_111);
        }

        // With a different key folder the credentials are known to exist but can't be read. The
        // save is written once more in that state, and the return to the first folder below shows
        // that the unreadable form was carried along.
        var locked = StartWith(Path.Combine(platform.Path, "other"));
        Assert.Equal((true, null), (locked.User.HasCredentials, locked.User.Password));
        locked.ApplyAckTransactions(0);

        // An empty key file must not keep the intact key beside it from being used.
        File.WriteAllBytes(Path.Combine(keys, "key-torn.xml"), []);
        Assert.Equal(Password, StartWith(keys).User.Password);
        Assert.DoesNotContain(test.Lines, line => line.Contains(Password));
    }

    private TransactionDBManager StartWith(string keyFolder)
    {
        // The protector is set after the restart and before the save opens, so that the stored
        // credentials are read with the keys of this folder.
        test.Restart();
        Runtime.Set<IPasswordProtector>(new PasswordProtector(keyFolder));
        return test.OpenSave();
    }

    private sealed record Product(string ProductId) : IPremiumProduct;

    private sealed class Shop : IPurchaseTracker, IProductCatalog
    {
        public List<string> Tracked { get; } = [];

        public void TrackIAPPurchase(string productId, float price, string currency) =>
            Tracked.Add($"{productId} {price} {currency}");

        public IPremiumProduct GetConfigById(string id) => new Product(id.Replace("_sale", ""));
    }
}
