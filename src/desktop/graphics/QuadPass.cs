/*
 * Draws quads of four vertices each, using one index buffer that is filled once and serves every
 * call. Draw uploads all vertices of a list together, then sets texture, picture direction and
 * clipping for each batch. Batches with more quads than 16-bit indices can reach are split over
 * several calls. The vertex inputs are moved to the start of each call's vertices, as the indices
 * themselves begin at 0 every time.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>Draws the textured quads of the interface and of text in the world.</summary>
internal sealed class QuadPass
{
    /// <summary>
    /// 65,536 / 4 = 16,384 quads, whose indices run from 0 to 65,535.
    /// </summary>
    private const int MostQuadsPerCall = (ushort.MaxValue + 1) / 4;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 projection;
        uniform vec2 rows;
        out vec2 spot;
        out vec4 shade;

        void main()
        {
            gl_Position = projection * vec4(position, 1.0);
            spot = vec2(uv.x, mix(rows.x, rows.y, uv.y));
            shade = color;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 spot;
        in vec4 shade;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() { pixel = texture(picture, spot) * shade; }
        """;

    private readonly ShaderProgram shader = new(VertexSource, FragmentSource);
    private readonly StreamBuffer buffer = new();
    private readonly CanvasTextures textures;
    private readonly FrameStats stats;
    private readonly uint vertexArray;

    public QuadPass(CanvasTextures textures, FrameStats stats)
    {
        (this.textures, this.stats, vertexArray) = (textures, stats, Gpu.BindNewVertexArray());
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Quad 0 gets 0, 1, 2, 0, 2, 3 and quad 1 gets 4, 5, 6, 4, 6, 7: for i = 7, 7 / 6 * 4 +
        // corners[1] = 5. The indices join the vertex array bound just above.
        Gpu.LoadIndices([.. Enumerable.Range(0, MostQuadsPerCall * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))]);
    }

    /// <summary>Clipping counts pixels from the target's corner, so it needs to know where the picture begins.</summary>
    public void Draw(QuadList quads, in Matrix4x4 projection, Vector2 corner = default)
    {
        if (quads.Vertices.IsEmpty)
        {
            return;
        }

        shader.Use();
        shader.Set("projection", projection);
        Rlgl.EnableVertexArray(vertexArray);
        // Leaves the buffer bound, which the inputs set up for each call rely on.
        buffer.Fill(quads.Vertices);
        foreach (var batch in quads.Batches)
        {
            // A camera's picture is stored bottom row first.
            shader.Set("rows", batch.Texture is RenderTexture ? Vector2.UnitX : Vector2.UnitY);
            Rlgl.EnableTexture(textures.IdOf(batch.Texture));
            ClipTo(batch.Clip, corner);
            // 20,000 quads take two calls, of 16,384 and 3,616.
            for (var done = 0; done < batch.VertexCount / 4; done += MostQuadsPerCall)
            {
                Draw(batch.FirstVertex + 4 * done, Math.Min(batch.VertexCount / 4 - done, MostQuadsPerCall));
            }
        }

        // A clip left on would also limit later passes and the clearing of the next picture.
        ClipTo(null, corner);
    }

    private static void ClipTo(Rect? clip, Vector2 corner)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Rounds the two edges, not the size, so that areas sharing an edge meet without a gap:
        // 10.4 to 20.6 becomes 10 to 21, a size of 11. A reversed area gets size 0 and shows
        // nothing.
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)(corner.X + min.X), (int)(corner.Y + min.Y), (int)size.X, (int)size.Y);
    }

    private unsafe void Draw(int firstVertex, int quadCount)
    {
        var stride = Unsafe.SizeOf<DrawVertex>();
        Gpu.Floats(0, 3, stride, firstVertex * stride);
        Gpu.Floats(1, 2, stride, firstVertex * stride + 12);
        Gpu.ColorBytes(2, stride, firstVertex * stride + 20);
        Rlgl.DrawVertexArrayElements(0, 6 * quadCount, null);
        stats.CountCall(2 * quadCount);
    }
}
