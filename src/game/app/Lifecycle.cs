namespace quorvel.app;

/// <summary>Outlives every scene: it switches them, hands out the configuration, and saves when the player leaves.</summary>
public sealed class Lifecycle : Component
{
    public enum LifecycleState { Boot, Town, TownUnlock, SyncDown, MigrateDb, HorseEvent }

    private MainConfig? selectedConfig;

    public static Lifecycle Instance => OnDemand.Instance<Lifecycle>();

    /// <summary>Chosen on first use after each boot.</summary>
    public static MainConfig Config => Instance.selectedConfig ??= Instance.ConfigManager.GetConfig();

    public static TownConfig TownConfig => Config.TownConfig;
    public static GlobalBalancing GlobalBalancing => GetGlobalBalancingByGroup(ABGroupUtil.ABGroup);

    public ConfigManager ConfigManager => field ??= Assets.Load<ConfigManager>("config");
    public GlobalBalancingManager GlobalBalancingManager => field ??= Assets.Load<GlobalBalancingManager>("global");
    public IdleRewardManager IdleRewardManager { get; } = new();

    /// <summary>The main town's play since its last save.</summary>
    public PlayedTime TownPlayedTime { get; } = new();

    /// <summary>The race course's play since its last save.</summary>
    public PlayedTime CoursePlayedTime { get; } = new();

    public AudioMixer Mixer => Runtime.Get<AudioMixer>();

    /// <summary>The state last switched to; its scene may still be loading.</summary>
    public LifecycleState State { get; private set; }

    public static GlobalBalancing GetGlobalBalancingByGroup(string? abGroup) =>
        Instance.GlobalBalancingManager.GetBalancing(abGroup);

    public static string SceneOf(LifecycleState state) => state switch
    {
        LifecycleState.Boot => "boot",
        LifecycleState.Town => "town",
        LifecycleState.TownUnlock => "townUnlock",
        LifecycleState.SyncDown => "syncDown",
        LifecycleState.MigrateDb => "migrateDb",
        LifecycleState.HorseEvent => "horseEvent",
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>Records what the loaded town has earned in memory, rewards that are still flying included.</summary>
    public static void SaveScene()
    {
        FXLayerManager.Instance?.PayClaimsInFlight();
        Scenes.FindAll<IAutoSavingScene>().ForEach(scene => scene.AutoSaveManager.SaveIfActive());
    }

    public void ResetConfig() => selectedConfig = null;

    public void SetMainConfig(MainConfig config) => selectedConfig = config;

    /// <summary>Any state may follow any other; the current one reloads its scene.</summary>
    public void SwitchStateInstant(LifecycleState state)
    {
        Scenes.Load(SceneOf(state));
        State = state;
    }

    /// <inheritdoc cref="SwitchStateInstant"/>
    public void SwitchStateAsync(LifecycleState state)
    {
        Scenes.LoadAsync(SceneOf(state));
        State = state;
    }

    /// <summary>Leaves a town for the other one. What it earned in memory is saved first.</summary>
    public void SaveAndSwitch(LifecycleState state)
    {
        HandleSuspend();
        QuestContext.Instance?.ApplyProgress();
        SwitchStateInstant(state);
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<Lifecycle>())
        {
            Object.KeepAcrossScenes();
            Logger.SetMaxLogSeverity(LogSeverity.Info);
            EngineLogCollector.Instance.Initialize();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Disk.TakeFailure() && Scenes.Current != DiskFullContext.SceneName)
        {
            Scenes.Load(DiskFullContext.SceneName);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Reminders.Clear();
        }
        else if (TransactionDBManager.Instance is { IsReady: true, LatestLiveTransaction: > 0 })
        {
            HandleSuspend();
            Reminders.Schedule();
        }
    }

    private static void HandleSuspend()
    {
        // A scene on its way out may be rebooting after a long absence; saving would forfeit the reward for it.
        if (!Scenes.IsLoading)
        {
            SaveScene();
        }
    }
}
