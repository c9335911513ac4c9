namespace com.quorvelgames.engine.rendering;

/// <summary>Shows one mesh. All renderers that share a mesh object are drawn together in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override void Draw(DrawList list, in Matrix4x4 pose)
    {
        if (Mesh is not null)
        {
            list.Add(Mesh, pose);
        }
    }
}
