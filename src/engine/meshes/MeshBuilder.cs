namespace com.quorvelgames.engine.meshes;

/// <summary>
/// Collects flat-shaded, coloured triangles into one <see cref="Mesh"/>. The shapes are in <see cref="Solids"/> and
/// <see cref="Flats"/>; <see cref="At"/> moves the frame they are given in.
/// </summary>
/// <param name="standsOnFloor">Whether faces get darker towards y = 0, where the model meets the floor.</param>
public sealed class MeshBuilder(bool standsOnFloor = true)
{
    private const float FloorShade = 0.7f;
    private const float FloorShadeHeight = 0.8f;
    private const int SharingReach = 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    public static Mesh Make(Action<MeshBuilder> model, bool standsOnFloor = true)
    {
        var builder = new MeshBuilder(standsOnFloor);
        model(builder);
        return builder.Build();
    }

    /// <summary>The transform that scales, rolls, pitches, yaws (degrees) and moves, in that order.</summary>
    public static Matrix4x4 Pose(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var angles = new Vector3(yaw, pitch, roll) * Maths.DegreesToRadians;
        var pose = Matrix4x4.CreateFromYawPitchRoll(angles.X, angles.Y, angles.Z);
        if (scale != 1)
        {
            pose *= Matrix4x4.CreateScale(scale);
        }

        pose.Translation = position;
        return pose;
    }

    /// <summary>Moves, turns (degrees) and scales the frame until the result is disposed.</summary>
    public Frame At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Pose(position, yaw, pitch, roll, scale));

    /// <summary>
    /// Stands the ground plane up like a picture on a wall that faces +z (before <paramref name="yaw"/>): for someone looking
    /// at it, x runs to the right, z up, and y towards them.
    /// </summary>
    public Frame OnWall(Vector3 position, float yaw = 0, float scale = 1) => At(position, yaw + 180, -90, 0, scale);

    /// <summary>Applies a transform, which must not mirror, until the result is disposed.</summary>
    public Frame Within(Matrix4x4 transform)
    {
        var outer = new Frame(this, frame);
        frame = transform * frame;
        return outer;
    }

    /// <summary>Adds a triangle that faces along (b - a) x (c - a). One without an area is left out.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Pigment pigment)
    {
        a = Vector3.Transform(a, frame);
        b = Vector3.Transform(b, frame);
        c = Vector3.Transform(c, frame);
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-12f)
        {
            return;
        }

        var normal = Vector3.Normalize(cross);
        AddVertex(a, normal, pigment);
        AddVertex(b, normal, pigment);
        AddVertex(c, normal, pigment);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Pigment pigment)
    {
        Triangle(a, b, c, pigment);
        Triangle(a, c, d, pigment);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private void AddVertex(Vector3 position, Vector3 normal, Pigment pigment)
    {
        if (standsOnFloor && !pigment.IsUnlit && normal.Y < 0.5f)
        {
            pigment = pigment.Shaded(float.Lerp(FloorShade, 1, Math.Clamp(position.Y / FloorShadeHeight, 0, 1)));
        }

        indices.Add(IndexOf(new Vertex(position, normal, pigment.ToColor(), pigment.IsUnlit ? 1 : 0)));
    }

    // The triangles of one face follow each other, so a corner they share is among the latest vertices.
    private int IndexOf(Vertex vertex)
    {
        for (var i = Math.Max(0, vertices.Count - SharingReach); i < vertices.Count; i++)
        {
            var known = vertices[i];
            if (known.Position == vertex.Position && known.Color == vertex.Color && known.Glow == vertex.Glow
                && Vector3.Dot(known.Normal, vertex.Normal) > 0.999f)
            {
                return i;
            }
        }

        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Restores the builder's outer frame when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.frame = outer;
    }
}
