namespace quorvel.scenes;

/// <summary>Fills a place that has not been bought yet: a table's floor space, a cash point, a parking bay.</summary>
public sealed class StandIn : Renderer
{
    public required Mesh Mesh { get; init; }
    public required Func<bool> IsVacant { get; init; }

    public override Bounds LocalBounds => Mesh.Bounds;

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        if (IsVacant())
        {
            list.Add(Mesh, pose);
        }
    }
}
