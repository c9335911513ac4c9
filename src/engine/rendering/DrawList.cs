/*
 * Turns the renderers in a camera's view into batches of mesh instances and a list of ground
 * shadows. The public Collect sets the view, empties the last frame's results and walks the
 * scenery; for each visible renderer the private Collect stores its colours in fields and calls
 * its Draw. Draw calls back into Add, which reads those fields, so Add only makes sense during
 * that call.
 */
using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.rendering;

/// <summary>What one camera sees in one frame, grouped by mesh. It is filled again every frame without allocating.</summary>
public sealed class DrawList
{
    // Just above carpets and road markings.
    private const float ShadowHeight = 0.09f;

    // Every side that a mesh is seen from costs a draw call, which a smaller one does not repay.
    private const int TrianglesWorthTrimming = 200;

    /// <summary>
    /// A pool that never shrinks: the first batchOf.Count entries belong to this frame, and later
    /// ones are spares with old contents.
    /// </summary>
    private readonly List<MeshBatch> batches = [];
    private readonly Dictionary<(Mesh Mesh, bool Translucent), MeshBatch> batchOf = [];
    private readonly List<BlobShadow> shadows = [];
    /// <summary>
    /// Null turns trimming off, as for orthographic cameras and target textures.
    /// </summary>
    private Vector3? eye;
    private Vector4 tint;
    private Vector2 hueTurn;
    private float glow;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The camera's rotation, for things that turn to face it.</summary>
    public Quaternion ViewRotation { get; private set; }

    public Frustum Frustum { get; } = new();
    public Light Light { get; private set; }
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchOf.Count];
    public ReadOnlySpan<BlobShadow> Shadows => CollectionsMarshal.AsSpan(shadows);

    public void Collect(Camera camera)
    {
        var scenery = Runtime.Get<Scenery>();
        var pulse = Runtime.Get<Highlight>().Glow;
        (ViewProjection, ViewRotation) = (camera.ViewProjection, camera.Object.Rotation);
        Light = camera.Target is null ? scenery.Light : Light.Studio(ViewRotation);
        eye = camera.Target is null && !camera.Orthographic ? camera.Object.Position : null;
        // Must follow the new ViewProjection and precede the loop, since Sees tests against these
        // planes.
        Frustum.Set(ViewProjection);
        batchOf.Clear();
        shadows.Clear();
        foreach (var renderer in scenery.Renderers)
        {
            var layer = renderer.Object.Layer;
            if (Layers.Contains(camera.CullingMask, layer) && Frustum.Sees(renderer.LocalBounds, renderer.Object.WorldMatrix))
            {
                Collect(renderer, layer == Layers.Highlighted ? pulse : 0, castsShadow: camera.Target is null);
            }
        }
    }

    /// <summary>Draws a mesh at a world pose, in the colours of the renderer that is drawing.</summary>
    public void Add(Mesh mesh, in Matrix4x4 pose) => Add(mesh, pose, Color.White);

    public void Add(Mesh mesh, in Matrix4x4 pose, Color color)
    {
        var colour = tint * new Vector4(color.R, color.G, color.B, color.A);
        // A fully transparent copy would show nothing, so it takes no batch.
        if (colour.W <= 0)
        {
            return;
        }

        // Poses keep their translation in the fourth row, so transposing puts it in the W of the
        // first three columns. The fourth column of such a pose is always 0, 0, 0, 1 and is left
        // out.
        var columns = Matrix4x4.Transpose(pose);
        BatchFor(Trimmed(mesh, pose), colour.W < 1).Add(new MeshInstance(columns[0], columns[1], columns[2], colour, hueTurn, glow));
    }

    /// <summary>
    /// The eye is taken into the mesh's own space to choose the side. A pose without an inverse,
    /// such as one with zero scale, gets the whole mesh.
    /// </summary>
    private Mesh Trimmed(Mesh mesh, in Matrix4x4 pose) =>
        mesh.TriangleCount >= TrianglesWorthTrimming && eye is { } place && Matrix4x4.Invert(pose, out var toMesh)
            ? mesh.SeenFrom(Vector3.Transform(place, toMesh))
            : mesh;

    private void Collect(Renderer renderer, float pulse, bool castsShadow)
    {
        var pose = renderer.DrawnPose();
        // A shift of 0.25 is a quarter turn, stored as cosine 0 and sine 1; no shift is stored as
        // 1 and 0.
        var (sin, cos) = renderer.HueShift == 0 ? (0, 1) : MathF.SinCos(renderer.HueShift * MathF.Tau);
        tint = new Vector4(renderer.Tint.R, renderer.Tint.G, renderer.Tint.B, renderer.Tint.A);
        (hueTurn, glow) = (new Vector2(cos, sin), pulse);
        // One renderer's failure is logged and the rest still draw; what it added before failing
        // stays in the batches.
        try
        {
            renderer.Draw(this, pose);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (castsShadow && renderer.ShadowRadius > 0)
        {
            shadows.Add(ShadowOf(renderer, pose));
        }
    }

    /// <summary>
    /// Rows one and three of the pose are the object's x and z axes, scale included. Dropping their
    /// Y lays the ellipse flat.
    /// </summary>
    private static BlobShadow ShadowOf(Renderer renderer, in Matrix4x4 pose) => new(
        pose.Translation with { Y = ShadowHeight },
        new Vector3(pose.M11, 0, pose.M13) * renderer.ShadowRadius,
        new Vector3(pose.M31, 0, pose.M33) * renderer.ShadowRadius * renderer.ShadowStretch);

    private MeshBatch BatchFor(Mesh mesh, bool translucent)
    {
        if (batchOf.TryGetValue((mesh, translucent), out var batch))
        {
            return batch;
        }

        // With three batches in use out of five, the fourth is reused; with three out of three,
        // one is added.
        if (batchOf.Count == batches.Count)
        {
            batches.Add(new MeshBatch());
        }

        batch = batches[batchOf.Count];
        batch.Restart(mesh, translucent);
        batchOf.Add((mesh, translucent), batch);
        return batch;
    }
}
