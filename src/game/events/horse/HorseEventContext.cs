namespace quorvel.game;

/// <summary>
/// Runs the race course: it loads the world, settles the offline reward, saves, and opens the event's screens. Shared code is in
/// event mode while this exists.
/// </summary>
public sealed partial class HorseEventContext : Component, IAutoSavingScene
{
    private readonly SuspendWatch suspendWatch = new();

    public static HorseEventContext? Instance => Runtime.Find<HorseEventContext>();

    public required HorseEventWorldContext WorldContext { get; init; }

    public required HorseHud HorseHud { get; init; }

    public required AdBoostContext AdBoost { get; init; }

    public required TutorialContext TutorialContext { get; init; }

    public required NavMeshGenerator NavMeshGenerator { get; init; }

    public required ITemplate<YesNoMessageBox> ExitGameMessageBox { get; init; }

    public required ITemplate<IdleRewardScreen> IdleRewardScreen { get; init; }

    /// <summary>Inactive until the offline reward is settled: a save would move the leave time and forfeit it.</summary>
    public AutoSaveManager AutoSaveManager { get; } = new HorseEventAutoSaveManager();

    public HorseEventStats Stats => HorseEvent.Stats;

    public void GoHome() => Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.Town);

    protected override void OnCreate()
    {
        if (BecomeInstance<HorseEventContext>())
        {
            CashCurrencyManager.Instance.SetMode(CashCurrencyManager.Mode.HorseEvent);
            CarrotCurrencyManager.Instance.Reset();
        }
    }

    protected override void OnStart()
    {
        BackButtonStack.Instance.SetContextCallback(OnBackButton);
        CasinoStateStore.ClearStore();
        CasinoWorldManager.Instance.SetWorld(WorldContext);
        WorldContext.Initialize();
        NavMeshGenerator.ForceGenerateNow();
        IdleRewardFlow.Settle(IdleRewardScreen, CalculateIdleReward, AutoSaveManager.OnIdleRewardSettled);
        Timer.Instance.OnNextFrame(OpenGates);
    }

    protected override void OnUpdate()
    {
        NavMeshGenerator.Update();
        AutoSaveManager.Update(Time.Delta);
        if (HorseEvent.Config.ShouldEndEvent && !Scenes.IsLoading)
        {
            // The main town awards the medal. The cash and the quests' progress since the last save go into the record
            // first; a reward that is still on its screen goes with the event, and so do the chips that tripling it would take.
            Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.Boot);
        }
    }

    protected override void OnPause(bool paused) => suspendWatch.OnPause(paused);

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveContextCallback(OnBackButton);

    private void OnBackButton()
    {
        if (!TutorialContext.TutorialIsActive)
        {
            ScreenController.MenuInstance.PushScreen(
                ExitGameMessageBox, new YesNoMessageBox.Config { ClosedCallback = OnExitAnswered });
        }
    }

    private void OnExitAnswered(YesNoMessageBox.ScreenResult answer)
    {
        ScreenController.MenuInstance.PopScreen(ExitGameMessageBox);
        if (answer != YesNoMessageBox.ScreenResult.Yes)
        {
            GoHome();
        }
    }

    private OfflineReward? CalculateIdleReward() => TutorialContext.CanStartTutorial ? null : HorseOfflineSimulator.Calculate();

    private void OpenGates()
    {
        // The frame timer outlives the scene.
        if (!IsDestroyed && !TutorialContext.CanStartTutorial)
        {
            HorseEventPrewarmingUtil.PreWarmEntrance();
            HorseEventPrewarmingUtil.PreWarmAreas();
        }
    }
}
