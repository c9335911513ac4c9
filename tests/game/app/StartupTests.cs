/*
 * Starts, closes, kills and reboots whole sessions and checks what the transaction log and the
 * scenes keep across it. Kill stands for a crash and Restart for an orderly close, and the
 * difference decides whether unsaved cash survives. The other tests cover an older save, a pending
 * offline reward and content that is refused.
 */
namespace quorvel.tests;

public sealed class StartupTests
{
    private static TransactionDBManager Database => TransactionDBManager.Instance;

    /// <summary>
    /// Reads the log from its beginning, so entries from before a restart are counted too.
    /// </summary>
    private static List<T> Logged<T>() => [.. Database.TransactionManager.ReadFrom(0).OfType<T>()];

    private static void Reboot(PlaySession game)
    {
        Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Boot);
        game.WaitForScene("town");
        game.Frames(2);
    }

    [Fact]
    public void AnEmptyFolderReachesTheTownWithOnePlayerWhomRestartsKeep()
    {
        using var game = new PlaySession();
        var scenes = new List<string>();
        // Subscribed before the session's time moves, so that the first scene is caught as well.
        Scenes.Loaded += scenes.Add;
        game.WaitForScene("town");

        Assert.Equal(["intro", "preBoot", "boot", "town"], scenes);
        var player = Database.Statistics.Meta.QVID;
        Assert.Matches("^QV_[0-9a-f]{32}$", player);
        Assert.Equal(Lifecycle.GlobalBalancing.StartingCash, Database.Inventory.Currencies.Cash);

        foreach (var startAgain in new Action[] { game.Kill, game.Restart })
        {
            startAgain();
            game.WaitForScene("town");
            // A second entry of this kind would mean that a restart had made a new player.
            Assert.Single(Logged<InitGameTransaction>());
            Assert.Equal(player, Database.Statistics.Meta.QVID);
        }
    }

    [Fact]
    public void RepeatedBootsPileUpNothing()
    {
        using var game = new PlaySession();
        game.WaitForScene("town");
        Reboot(game);
        // Taken after one reboot rather than before it, so that both sides compare towns reached
        // in the same way.
        var before = (GlobalEventBus.Instance.ListenerCount, Scenes.Roots.Count);

        Reboot(game);
        Reboot(game);

        Assert.Equal(before, (GlobalEventBus.Instance.ListenerCount, Scenes.Roots.Count));
        Assert.Single(Logged<InitGameTransaction>());
    }

    [Fact]
    public void ASaveOfThePreviousFormatGoesToItsMigration()
    {
        using var game = new PlaySession();
        // An empty scene is enough, as the test only needs the start to end up there.
        Scenes.Register("migrateDb", _ => { });
        var oldDb = TransactionDBManager.GetInstance(null);
        Lifecycle.Instance.StartRoutine(PreBootContext.Open(oldDb));
        game.WaitUntil(() => oldDb.IsReady, "the old database");
        // Gives the old database a transaction, so the start finds a save in it.
        Assert.True(oldDb.ApplyTransaction(new InitGameTransaction()));

        game.WaitForScene("migrateDb");

        // The current database must still be empty, with the old save left to the migration.
        Assert.Equal(0UL, Database.LatestLiveTransaction);
    }

    [Fact]
    public void CashIsSavedEveryFifteenSecondsAndOnClosingButNotOnACrash()
    {
        const double Windfall = 1e9;
        using var game = new PlaySession();
        game.WaitForScene("town");

        // The windfall dwarfs ordinary income, so the amount tells how many were kept. A kill
        // after 14 seconds loses the first, one after 16 keeps the second, and closing after a
        // single second keeps the third as well, which makes two.
        Assert.InRange(CashAfter(seconds: 14, game.Kill), 0, Windfall / 2);
        Assert.InRange(CashAfter(seconds: 16, game.Kill), Windfall, 1.5 * Windfall);
        Assert.InRange(CashAfter(seconds: 1, game.Restart), 2 * Windfall, 2.5 * Windfall);

        double CashAfter(double seconds, Action startAgain)
        {
            CashCurrencyManager.Instance.Add(Windfall);
            game.Wait(seconds);
            startAgain();
            game.WaitForScene("town");
            return CashCurrencyManager.Instance.Amount;
        }
    }

    [Fact]
    public void ClosingWhileAnOfflineRewardIsOwedKeepsTheLeaveTime()
    {
        using var game = new PlaySession();
        game.WaitForScene("town");
        game.Host.Pause();
        var left = Database.Town.LeaveTime;
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.Host.Resume();
        game.Restart();
        game.WaitForScene("boot");

        // The reward for the hour away has not been collected, so closing must not replace the
        // time from which it is counted.
        Assert.Equal(left, Database.Town.LeaveTime);
    }

    [Fact]
    public void AMisspeltKeyStopsTheStartWithFileLineAndKey()
    {
        using var content = new EditedContent();
        // ReplaceLine returns the number of the changed line, which the message has to name.
        var line = content.ReplaceLine("balancing/main.yaml", "fountainCashConfig", "fountainCahsConfig:");

        var refusal = Assert.Throws<StartupException>(() => new PlaySession(content.Options));

        Assert.StartsWith($"content/balancing/main.yaml:{line}: fountainCahsConfig: unknown key", refusal.Message);
    }
}
