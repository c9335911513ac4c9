namespace quorvel.game;

/// <summary>Rebuilds the navigation mesh a few frames after the last change, so that several changes cost one build.</summary>
public sealed class NavMeshGenerator
{
    private const int DelayFrames = 3;

    private int frameCount;
    private bool isDirty;

    /// <summary>Each callback runs once, after the next build.</summary>
    public CallbackList OnNavMeshBuild { get; } = new();

    public required NavSurface Surface { get; init; }

    public void SetDirty()
    {
        frameCount = 0;
        isDirty = true;
    }

    /// <summary>The owner calls this every frame.</summary>
    public void Update()
    {
        // Upgrades swap furniture, cash points and lots without telling anyone.
        if (!isDirty && Surface.IsStale)
        {
            SetDirty();
        }

        if (!isDirty || ++frameCount < DelayFrames)
        {
            return;
        }

        // Cleared first, so that a callback can ask for another build.
        isDirty = false;
        ForceGenerateNow();
    }

    public void ForceGenerateNow()
    {
        Surface.Build();
        OnNavMeshBuild.CallCallbacks();
    }
}
