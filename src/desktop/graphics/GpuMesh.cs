/*
 * Turns a mesh into vertex arrays that MeshPass can draw directly. The constructor goes through
 * the triangles twice, first for solid and then for blended ones, and AddPieces gathers vertices
 * and indices until a piece is full or the triangles run out. Upload then sends the piece to the
 * graphics card and empties both lists for the next.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = com.quorvelgames.engine.Mesh;

namespace quorvel.desktop;

/// <summary>A mesh on the graphics card, cut into pieces that 16-bit indices can address and that are solid or blended.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// The limit is tested after a whole triangle, which can add three vertices: from 65,531 a
    /// piece grows to at most 65,534, which still fits a ushort.
    /// </summary>
    private const int MostVertices = ushort.MaxValue - 3;

    public GpuMesh(Mesh mesh)
    {
        AddPieces(mesh, blended: false);
        AddPieces(mesh, blended: true);
    }

    public List<Piece> Pieces { get; } = [];

    public void Dispose()
    {
        foreach (var piece in Pieces)
        {
            Rlgl.UnloadVertexArray(piece.VertexArray);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    private void AddPieces(Mesh mesh, bool blended)
    {
        var source = mesh.Vertices.Span;
        var (vertices, indices) = (new List<PackedVertex>(), new List<ushort>());
        // Holds a vertex's place in the current piece plus one; 0 means that it has not been added
        // yet.
        var numberInPiece = new ushort[source.Length];
        for (var first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.Span.Slice(first, 3);
            // With alphas of at most 1, the sum falls below 3 as soon as one corner is
            // see-through: 1 + 1 + 0.5 = 2.5.
            if (blended != (source[corners[0]].Color.A + source[corners[1]].Color.A + source[corners[2]].Color.A < 3))
            {
                continue;
            }

            foreach (var corner in corners)
            {
                if (numberInPiece[corner] == 0)
                {
                    var vertex = source[corner];
                    vertices.Add(new PackedVertex(vertex.Position, vertex.Normal, vertex.Glow, vertex.Color.ToRgba32()));
                    numberInPiece[corner] = (ushort)vertices.Count;
                }

                indices.Add((ushort)(numberInPiece[corner] - 1));
            }

            if (vertices.Count >= MostVertices)
            {
                Upload(vertices, indices, blended);
                // The next piece starts with no vertices, so corners shared with this one must be
                // added again.
                Array.Clear(numberInPiece);
            }
        }

        if (indices.Count > 0)
        {
            Upload(vertices, indices, blended);
        }
    }

    private void Upload(List<PackedVertex> vertices, List<ushort> indices, bool blended)
    {
        // The vertex array has to be bound first, because it records the inputs and the index
        // buffer set up below.
        var vertexArray = Gpu.BindNewVertexArray();
        var vertexBuffer = Gpu.LoadVertices<PackedVertex>(CollectionsMarshal.AsSpan(vertices));
        Gpu.Floats(0, 3, PackedVertex.Bytes, 0);
        Gpu.Floats(1, 4, PackedVertex.Bytes, 12);
        Gpu.ColorBytes(2, PackedVertex.Bytes, 28);
        var indexBuffer = Gpu.LoadIndices(CollectionsMarshal.AsSpan(indices));
        Pieces.Add(new Piece(vertexArray, vertexBuffer, indexBuffer, indices.Count, blended));
        vertices.Clear();
        indices.Clear();
    }

    public readonly record struct Piece(uint VertexArray, uint Vertices, uint Indices, int IndexCount, bool IsBlended);

    /// <summary>
    /// Position takes bytes 0 to 11, normal 12 to 23, glow 24 to 27 and color 28 to 31. Upload's
    /// offsets and Bytes must change along with the fields.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, float Glow, uint Color)
    {
        public const int Bytes = 32;
    }
}
