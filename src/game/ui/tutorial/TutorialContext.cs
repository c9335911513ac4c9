namespace quorvel.tutorial;

/// <summary>
/// Runs a town's tutorials, one at a time, and holds the modifiers that they set. Whatever would disturb a tutorial asks
/// here first.
/// </summary>
public sealed class TutorialContext : Component
{
    private readonly List<MiniTutorial> miniTutorials = [];
    private readonly List<MiniTutorial> snapshot = [];
    private StateMachine? currentStateMachine;
    private float movementSpeedModifier = 1;
    private bool suspendPedestrianSpawn;

    public static TutorialContext? Instance => Runtime.Find<TutorialContext>();

    /// <summary>The factor for play and service timers.</summary>
    public static float TimeScale => Instance is { HasSpeedModifier: true } runner ? runner.TutorialSpeedModifier : 1;

    /// <summary>The factor for the speed of customers and cars.</summary>
    public static float MovementScale => Instance?.MovementSpeedModifier ?? 1;

    /// <summary>In the order of precedence.</summary>
    public IReadOnlyList<TutorialConfig> Tutorials { get; init; } = [];

    /// <summary>The tutorial that runs, or ran last.</summary>
    public TutorialConfig? CurrentTutorial { get; private set; }

    public bool TutorialIsActive => currentStateMachine is not null;

    /// <summary>A tutorial runs, or is about to.</summary>
    public bool CanStartTutorial => TutorialIsActive || FindStartable() is not null;

    public float TutorialSpeedModifier { get; private set; } = 1;

    /// <summary>Outlasts its tutorial: the script has to switch it off.</summary>
    public bool HasSpeedModifier { get; private set; }

    public float MovementSpeedModifier => TutorialIsActive ? movementSpeedModifier : 1;
    public bool IsPedestrianSpawnSuspended => TutorialIsActive && suspendPedestrianSpawn;

    /// <summary>Starts a tutorial at once, in the place of any that runs.</summary>
    public void PushTutorial(TutorialConfig tutorial)
    {
        if (TutorialIsActive)
        {
            CancelTutorial();
        }

        Log.Info($"Activating tutorial: {Assets.Store.NameOf(tutorial) ?? tutorial.Id}");
        currentStateMachine = tutorial.Begin();
        CurrentTutorial = tutorial;
    }

    /// <summary>Drops the tutorial with its dialogs, block and highlights. Its current command gets no exit step.</summary>
    public void CancelTutorial()
    {
        ScreenController.GetByType(AbstractScreenController.ScreenType.Tutorial)?.PopAllScreensInTurn();
        Drop();
    }

    public void AddMiniTutorial(MiniTutorial mini) => miniTutorials.Add(mini);

    public void RemoveMiniTutorail(MiniTutorial mini) => miniTutorials.Remove(mini);

    public void SetTutorialSpeedBoost(float value) => (TutorialSpeedModifier, HasSpeedModifier) = (value, true);

    public void DisableSpeedModifier() => HasSpeedModifier = false;

    public void SetMovementSpeedModifier(float value) => movementSpeedModifier = value;

    public void SuspendPedestrianSpawn(bool suspend) => suspendPedestrianSpawn = suspend;

    protected override void OnCreate() => BecomeInstance<TutorialContext>();

    protected override void OnStart() => CheckAndActivateTutorial();

    protected override void OnUpdate()
    {
        UpdateMiniTutorials();
        if (currentStateMachine is { } script)
        {
            if (CurrentTutorial!.EvaluateCancel())
            {
                CancelTutorial();
                return;
            }

            script.Update();

            // One of its commands may have pushed another tutorial.
            if (script.IsFinished && currentStateMachine == script)
            {
                currentStateMachine = null;
            }
        }

        CheckAndActivateTutorial();
    }

    // The block outlives the scene, and would lock the next one.
    protected override void OnDestroy()
    {
        if (TutorialIsActive)
        {
            Drop();
        }
    }

    private void Drop()
    {
        currentStateMachine = null;
        TutorialUIManager.Instance.Release();
    }

    private void UpdateMiniTutorials()
    {
        // A mini tutorial's events may enable or disable others.
        snapshot.Clear();
        snapshot.AddRange(miniTutorials);
        foreach (var mini in snapshot)
        {
            if (mini.IsRunning)
            {
                mini.UpdateTutorial();
            }
        }
    }

    private void CheckAndActivateTutorial()
    {
        if (!TutorialIsActive && FindStartable() is { } tutorial)
        {
            PushTutorial(tutorial);
        }
    }

    private TutorialConfig? FindStartable()
    {
        for (var i = 0; i < Tutorials.Count; i++)
        {
            if (Tutorials[i].Evaluate())
            {
                return Tutorials[i];
            }
        }

        return null;
    }
}
