namespace com.quorvelgames.engine;

/// <summary>A corner of a triangle. <paramref name="Glow"/> runs from 0 (lit by the sun) to 1 (shown unlit, as neon).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>Triangles that never change, so runtimes can share them. A front face runs clockwise.</summary>
public sealed class Mesh
{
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

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The lowest corner of the bounding box.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
    public Bounds Bounds => new(Min, Max);
}
