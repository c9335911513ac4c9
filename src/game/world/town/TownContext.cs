namespace quorvel.game;

/// <summary>Runs the main town: it loads the casino, settles the offline reward, saves, and opens the town's screens.</summary>
public sealed partial class TownContext : Component, IAutoSavingScene
{
    private readonly SuspendWatch suspendWatch = new();
    private Component? background;

    public static TownContext? Instance => Runtime.Find<TownContext>();

    public required FlatContext FlatContext { get; init; }
    public required TutorialContext TutorialContext { get; init; }
    public required NavMeshGenerator NavMeshGenerator { get; init; }
    public required ITemplate<YesNoMessageBox> ExitGameMessageBox { get; init; }
    public required ITemplate<IdleRewardScreen> IdleRewardScreen { get; init; }
    public required MarketingContext Marketing { get; init; }
    public required AdBoostContext AdBoost { get; init; }
    public InvestorContext? InvestorContext { get; private set; }

    /// <summary>Inactive until the offline reward is settled: a save would move the leave time and forfeit it.</summary>
    public AutoSaveManager AutoSaveManager { get; } = new();

    public CasinoStats CasinoStats { get; } = new();

    /// <summary>Builds the town or brings it up to date. The callback runs after the next navigation build.</summary>
    public void LoadCasino(Action? callback = null)
    {
        CasinoWorldManager.Instance.SetWorld(FlatContext);
        FlatContext.Initialize();
        LoadBackground(Lifecycle.Config.CurrentCity);
        InvestorContext ??= Lifecycle.Config.InvestorConfig.GetInvestor(PlayerTown.City).Instantiate(Object);
        SetNavMeshDirty(callback);
    }

    public void SetNavMeshDirty(Action? callback = null)
    {
        NavMeshGenerator.OnNavMeshBuild.AddCallback(callback);
        NavMeshGenerator.SetDirty();
    }

    public void OpenExitMessageBox() => ScreenController.MenuInstance.PushScreen(ExitGameMessageBox, new YesNoMessageBox.Config
    {
        ClosedCallback = answer =>
        {
            ScreenController.MenuInstance.PopScreen(ExitGameMessageBox);
            if (answer != YesNoMessageBox.ScreenResult.Yes)
            {
                // The host pauses the game before it closes it, and the pause saves.
                Application.Quit();
            }
        },
    });

    protected override void OnCreate()
    {
        if (BecomeInstance<TownContext>())
        {
            CashCurrencyManager.Instance.SetMode(CashCurrencyManager.Mode.Default);
        }
    }

    protected override void OnStart()
    {
        BackButtonStack.Instance.SetContextCallback(OnBackButton);
        CasinoStateStore.ClearStore();
        LoadCasino();
        NavMeshGenerator.ForceGenerateNow();
        HandleIdleReward(AutoSaveManager.OnIdleRewardSettled);
        Timer.Instance.OnNextFrame(OpenDoors);
    }

    protected override void OnUpdate()
    {
        NavMeshGenerator.Update();
        AutoSaveManager.Update(Time.Delta);
    }

    protected override void OnPause(bool paused) => suspendWatch.OnPause(paused);

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveContextCallback(OnBackButton);

    private void OnBackButton()
    {
        if (!TutorialContext.TutorialIsActive)
        {
            OpenExitMessageBox();
        }
    }

    private void LoadBackground(CityConfig city)
    {
        background?.Discard();
        background = city.BackgroundPrefab?.Instantiate(Object);
    }

    private void HandleIdleReward(Action<bool> onSettled)
    {
        if (TutorialContext.CanStartTutorial)
        {
            onSettled(false);
            return;
        }

        IdleRewardFlow.Settle(IdleRewardScreen, () => OfflineReward.Calculate(CasinoStats), onSettled);
    }

    private void OpenDoors()
    {
        // The frame timer outlives the scene.
        if (IsDestroyed)
        {
            return;
        }

        // A tutorial brings its own customers.
        if (!TutorialContext.CanStartTutorial)
        {
            CasinoPrewarmingUtil.PreWarmEntrance();
            CasinoPrewarmingUtil.PreWarmPlayAreas();
        }

        AreaManager.Instance?.PanToFloor(0);
    }
}
