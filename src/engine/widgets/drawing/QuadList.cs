/*
 * Gathers quads for drawing in a vertex list and a batch list that Add grows together, each batch
 * naming the run of vertices it covers.
 */
using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.widgets;

/// <summary>Textured quads, back to front, four vertices each, to be blended as premultiplied alpha and never culled.</summary>
public sealed class QuadList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>
    /// This is a view of the list's own array, so finish reading it before the next Add or Clear.
    /// </summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(ICanvasTexture texture, Rect? clip, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        // Only the newest batch may grow, or the drawing order would change: textures A, A, B, A
        // under one clip give batches of 8, 4 and 4 vertices.
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { VertexCount = last.VertexCount + 4 };
        }
        else
        {
            batches.Add(new DrawBatch(texture, clip, vertices.Count, 4));
        }

        CollectionExtensions.AddRange(vertices, a, b, c, d);
    }
}
