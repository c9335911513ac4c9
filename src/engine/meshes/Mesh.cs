using System.Collections.Concurrent;

namespace com.quorvelgames.engine;

/// <summary>A corner of a triangle. <paramref name="Glow"/> runs from 0 (lit by the sun) to 1 (shown unlit, as neon).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>Triangles that never change, so runtimes can share them. A front face runs clockwise.</summary>
public sealed class Mesh
{
    // Rounding leaves a face that was authored along an axis this far off it.
    private const float Slant = 1e-4f;

    private readonly ConcurrentDictionary<Vector3, Mesh> views = new(concurrencyLevel: 1, capacity: 1);

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    private Mesh(Mesh whole, int[] indices) => (Vertices, Indices, Min, Max) = (whole.Vertices, indices, whole.Min, whole.Max);

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The lowest corner of the bounding box.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
    public Bounds Bounds => new(Min, Max);

    /// <summary>
    /// This mesh without the faces that are turned away from every point on the eye's sides of the bounding box. It looks
    /// the same from there, and all eyes on the same sides get the same object. The eye is in the mesh's own frame.
    /// </summary>
    public Mesh SeenFrom(Vector3 eye)
    {
        var sides = new Vector3(Side(eye.X, Min.X, Max.X), Side(eye.Y, Min.Y, Max.Y), Side(eye.Z, Min.Z, Max.Z));
        return views.GetOrAdd(sides, static (key, mesh) => mesh.WithoutBacks(key), this);
    }

    private static int Side(float eye, float min, float max) => eye < min ? -1 : eye > max ? 1 : 0;

    private static bool PointsAway(float normal, float side) => side == 0 ? MathF.Abs(normal) < Slant : normal * side < Slant;

    private Mesh WithoutBacks(Vector3 sides)
    {
        int[] kept = [.. Indices.ToArray().Chunk(3).Where(face => !IsBack(face, sides)).SelectMany(face => face)];
        return kept.Length == Indices.Length ? this : new Mesh(this, kept);
    }

    private bool IsBack(int[] face, Vector3 sides)
    {
        var corners = Vertices.Span;
        var first = corners[face[0]].Position;
        var normal = Vector3.Normalize(Vector3.Cross(corners[face[1]].Position - first, corners[face[2]].Position - first));
        return PointsAway(normal.X, sides.X) && PointsAway(normal.Y, sides.Y) && PointsAway(normal.Z, sides.Z);
    }
}
