namespace quorvel.scenes;

/// <summary>Keeps its object on the first plot that is still locked, and hides its pointers when none is left.</summary>
public sealed class NextPlotFollower : Component
{
    /// <summary>In the order of unlocking; one is inactive once its hall stands.</summary>
    public required SceneObject[] LockedPlots { get; init; }
    public required SceneObject Pointers { get; init; }

    private int next;

    protected override void OnLateUpdate()
    {
        while (next < LockedPlots.Length && !LockedPlots[next].ActiveSelf)
        {
            next++;
        }

        Pointers.SetActive(next < LockedPlots.Length);
        if (Pointers.ActiveSelf && Object.Position != LockedPlots[next].Position)
        {
            Object.Position = LockedPlots[next].Position;
        }
    }
}
