namespace quorvel.tests;

public sealed class StartupTests
{
    private static TransactionDBManager Database => TransactionDBManager.Instance;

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
        Scenes.Register("migrateDb", _ => { });
        var oldDb = TransactionDBManager.GetInstance(null);
        Lifecycle.Instance.StartRoutine(PreBootContext.Open(oldDb));
        game.WaitUntil(() => oldDb.IsReady, "the old database");
        Assert.True(oldDb.ApplyTransaction(new InitGameTransaction()));

        game.WaitForScene("migrateDb");

        Assert.Equal(0UL, Database.LatestLiveTransaction);
    }

    [Fact]
    public void AMisspeltKeyStopsTheStartWithFileLineAndKey()
    {
        using var content = new EditedContent();
        var line = content.ReplaceLine("global.yaml", "startingCash", "startingCahs: 20");

        var refusal = Assert.Throws<StartupException>(() => new PlaySession(content.Options));

        Assert.StartsWith($"content/global.yaml:{line}: defaultBalancing.startingCahs: unknown key", refusal.Message);
    }
}
