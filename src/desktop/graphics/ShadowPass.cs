/*
 * Draws each shadow as an instance of a square whose corners the vertex shader works out from the
 * vertex number. The buffer therefore holds one BlobShadow per shadow and no corner data, and the
 * fragment shader rounds the square off into a soft spot.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>Draws all blob shadows of a draw list in one call.</summary>
internal sealed class ShadowPass(FrameStats stats)
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 centre;
        layout(location = 1) in vec3 across;
        layout(location = 2) in vec3 along;
        uniform mat4 viewProjection;
        out vec2 spot;

        void main()
        {
            // Corner numbers 0, 1, 2 and 3, 2, 1 of a square.
            int corner = gl_VertexID < 4 ? gl_VertexID : 6 - gl_VertexID;
            spot = vec2(corner & 1, corner >> 1) * 2.0 - 1.0;
            gl_Position = viewProjection * vec4(centre + across * spot.x + along * spot.y, 1.0);
        }
        """;

    /// <summary>
    /// The squared distance from the middle sets the strength: full up to 0.15, gone at 1, where
    /// the circle touches the square's sides. Scaling color and alpha alike by 0.42 keeps the
    /// result premultiplied.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 spot;
        out vec4 pixel;

        void main() { pixel = vec4(0.06, 0.03, 0.16, 1.0) * 0.42 * (1.0 - smoothstep(0.15, 1.0, dot(spot, spot))); }
        """;

    private readonly ShaderProgram shader = new(VertexSource, FragmentSource);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamBuffer buffer = new();

    public void Draw(DrawList list)
    {
        if (list.Shadows.IsEmpty)
        {
            return;
        }
        shader.Use();
        shader.Set("viewProjection", list.ViewProjection);
        Rlgl.EnableVertexArray(vertexArray);
        buffer.Fill(list.Shadows);
        // Set anew each time, since Fill may have replaced the buffer. The three vectors start at
        // bytes 0, 12 and 24.
        for (var input = 0; input < 3; input++)
        {
            Gpu.Floats((uint)input, 3, Unsafe.SizeOf<BlobShadow>(), 12 * input, perInstance: true);
        }
        Rlgl.DrawVertexArrayInstanced(0, 6, list.Shadows.Length);
        stats.CountCall(2 * list.Shadows.Length);
    }
}
