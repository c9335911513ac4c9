namespace com.quorvelgames.engine.navigation;

public enum NavPathStatus
{
    Complete,

    /// <summary>The goal lies on another island; the path ends as near to it as possible.</summary>
    Partial,

    /// <summary>The start or the goal is off the mesh.</summary>
    Invalid,
}

/// <summary>The result of a path query. Reuse one to search without allocating.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included; empty when there is no path.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = new(16);

    internal void Reset(NavPathStatus status)
    {
        Points.Clear();
        Status = status;
    }
}
