/*
 * Runs one tutorial script for a world object, driven by TutorialContext, which calls
 * UpdateTutorial from its own frame update. Each call does one thing: start the script if its
 * conditions hold, cancel it, or advance it. OnEnable registers the object with the context and
 * the area manager, and OnDisable takes it out of both.
 */
namespace quorvel.tutorial;

/// <summary>A small tutorial that belongs to an object in the world and runs beside the main one.</summary>
public sealed class MiniTutorial : Component, IFloorAssignable
{
    /// <summary>
    /// Null while no script runs. OnDisable leaves it alone, so a script resumes at its place after
    /// the object is enabled again.
    /// </summary>
    private StateMachine? currentStateMachine;
    private Floor? floor;

    public TutorialConfig? Tutorial { get; init; }
    public Action? OnTutorialActivated { get; init; }
    public Action? OnTutorialFinished { get; init; }
    public Action? OnTutorialCancel { get; init; }

    public int FloorNumber => floor?.FloorNumber ?? 0;

    public void UpdateTutorial()
    {
        if (Tutorial is null)
        {
            return;
        }

        if (currentStateMachine is null)
        {
            // After a finish or a cancel this is tested again on the next call, so the tutorial
            // restarts if its conditions still hold.
            if (Tutorial.Evaluate())
            {
                currentStateMachine = Tutorial.Begin();
                OnTutorialActivated?.Invoke();
            }
        }
        else if (Tutorial.EvaluateCancel())
        {
            currentStateMachine = null;
            OnTutorialCancel?.Invoke();
        }
        else
        {
            Advance(currentStateMachine);
        }
    }

    /// <summary>Hides it whatever the layer: it shows only while its floor is selected.</summary>
    public void UpdateVisibility(int layer) => MoveToLayer(FloorContext.InvisibleLayer);

    public void SetSelectedStatus(bool isSelected)
    {
        // Deselecting does nothing here; hiding comes from UpdateVisibility.
        if (isSelected)
        {
            MoveToLayer(FloorContext.VisibleLayer);
        }
    }

    protected override void OnEnable()
    {
        if (TutorialContext.Instance is { } runner)
        {
            runner.AddMiniTutorial(this);
        }
        else
        {
            Log.Warning("MiniTutorial needs a TutorialContext");
            Object.Destroy();
        }

        // Found before registering, so that FloorNumber is already right when the area manager
        // asks for it.
        floor = Object.GetInParents<Floor>();
        AreaManager.Instance?.RegisterFloorAssignable(this);
    }

    protected override void OnDisable()
    {
        TutorialContext.Instance?.RemoveMiniTutorail(this);
        AreaManager.Instance?.RemoveFloorAssignable(this);
    }

    private void Advance(StateMachine script)
    {
        script.Update();
        if (script.IsFinished)
        {
            // The script still counts as running during this callback, whereas on a cancel it is
            // cleared first.
            OnTutorialFinished?.Invoke();
            currentStateMachine = null;
        }
    }

    private void MoveToLayer(int layer)
    {
        // Inactive renderers are included, so that parts switched on later are already on the
        // right layer.
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Object.Layer = layer;
        }
    }
}
