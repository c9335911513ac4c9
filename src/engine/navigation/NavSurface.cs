namespace com.quorvelgames.engine.navigation;

/// <summary>Builds the runtime's navigation mesh from the active shapes. The mesh built last is the one in use.</summary>
public sealed class NavSurface : Component
{
    private readonly List<Footprint> ground = [];
    private readonly List<Footprint> obstacles = [];

    /// <summary>Limits the build to one branch, such as a single floor. None takes the whole scene.</summary>
    public SceneObject? Root { get; set; }

    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>A shape has come or gone since the last build.</summary>
    public bool IsStale { get; internal set; }

    public void Build()
    {
        Runtime.Set(this);
        IsStale = false;
        ground.Clear();
        obstacles.Clear();
        foreach (var shape in Root?.GetAllInChildren<NavShape>() ?? Scenes.FindAll<NavShape>())
        {
            // Furniture that was replaced in this frame still hangs in the scene until the frame's end.
            if (shape is { Enabled: true, Object.IsDoomed: false })
            {
                (shape is NavGround ? ground : obstacles).Add(shape.Footprint);
            }
        }

        Navigation.Mesh.Build(ground, obstacles, AgentRadius, (Root ?? Object).Position.Y);
    }
}
