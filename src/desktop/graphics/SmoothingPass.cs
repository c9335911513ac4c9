/*
 * Fills the bound viewport with one triangle that samples the world's texture. The caller binds
 * the window and turns off blending and the depth test first.
 */
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>Copies the world's picture to the window, blurring along its edges to hide their steps.</summary>
internal sealed class SmoothingPass(FrameStats stats)
{
    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1, -1), (3, -1) and (-1, 3), so the part inside the viewport
    /// has spot running from 0 to 1.
    /// </summary>
    private const string VertexSource = """
        #version 330
        out vec2 spot;

        void main()
        {
            spot = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(spot * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Diagonal brightness differences give a direction along the edge: if only height changes
    /// brightness, rising equals falling and edge points sideways. The 0.02 prevents division by
    /// zero and keeps reach near 0 on even areas; elsewhere it stays below 0.6 texels.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 spot;
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 pixel;

        float brightness(vec2 offset) { return dot(textureLod(picture, spot + offset * texel, 0.0).rgb, vec3(0.3, 0.5, 0.2)); }

        void main()
        {
            float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
            float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
            vec2 edge = vec2(rising + falling, falling - rising);
            vec2 reach = edge / (length(edge) + 0.02) * 0.6 * texel;
            pixel = vec4((textureLod(picture, spot + reach, 0.0).rgb + textureLod(picture, spot - reach, 0.0).rgb) * 0.5, 1.0);
        }
        """;

    private readonly ShaderProgram shader = new(VertexSource, FragmentSource);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();

    public void Draw(FrameBuffer world)
    {
        shader.Use();
        shader.Set("texel", new Vector2(1f / world.Width, 1f / world.Height));
        Rlgl.EnableTexture(world.Texture);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(0, 3);
        stats.CountCall(1);
    }
}
