namespace quorvel.game;

/// <summary>Opens the save, and sends a player who has only one of the previous format to its migration.</summary>
public sealed class PreBootContext : Component
{
    public const string SceneName = "preBoot";

    /// <summary>Opens a database unless it is ready. A recovery or a full disk may have left it halfway.</summary>
    public static IEnumerator Open(TransactionDBManager database)
    {
        TransactionRegistry.SetBuildHash(ClientBuildConfigManager.Instance.BuildHash);
        if (!database.IsReady)
        {
            yield return database.Initialize();
        }
    }

    protected override void OnStart() => StartRoutine(ChooseNextScene());

    private static IEnumerator ChooseNextScene()
    {
        var next = Lifecycle.LifecycleState.Boot;
        var newDb = TransactionDBManager.Instance;
        yield return Open(newDb);
        if (newDb.LatestLiveTransaction == 0)
        {
            var oldDb = TransactionDBManager.GetInstance(null);
            yield return Open(oldDb);
            if (oldDb.LatestLiveTransaction != 0)
            {
                next = Lifecycle.LifecycleState.MigrateDb;
            }
        }

        Scenes.Load(Lifecycle.SceneOf(next));
    }
}
