namespace com.quorvelgames.engine.navigation;

/// <summary>Queries on the runtime's navigation mesh.</summary>
public static class Navigation
{
    /// <summary>How far off the mesh a position may lie and still count as on it.</summary>
    public const float SnapDistance = 1;

    public static NavMesh Mesh => Runtime.Get<NavMesh>();

    /// <inheritdoc cref="NavMesh.Sample"/>
    public static bool Sample(Vector3 position, float radius, out Vector3 nearest) => Mesh.Sample(position, radius, out nearest);

    /// <summary>True when the path is complete. Both ends must lie within reach of the mesh.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, float reach = SnapDistance)
    {
        Mesh.FindPath(from, reach, to, reach, path);
        return path.Status == NavPathStatus.Complete;
    }
}
