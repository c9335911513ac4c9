namespace quorvel.scenes;

/// <summary>A flat picture that faces the camera from some way behind its object.</summary>
public sealed class Backdrop : Renderer
{
    public required Mesh Mesh { get; init; }
    public required float Distance { get; init; }

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(Mesh.Bounds.Size.Length() + 2 * Distance));

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        var facing = Matrix4x4.CreateFromQuaternion(list.ViewRotation);
        facing.Translation = pose.Translation + Vector3.Transform(Vector3.UnitZ * Distance, list.ViewRotation);
        list.Add(Mesh, facing);
    }
}
