/*
 * Draws the meshes of one view in two runs, solid and blended, from a single buffer of instances.
 * Prepare must come first with the same list: it joins the instances of all batches and sets the
 * uniforms, which the shader program keeps for both runs. Draw walks the batches in that same
 * order and counts instances to find where each batch begins. Meshes are uploaded when first drawn
 * and dropped by EndFrame after long disuse.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = com.quorvelgames.engine.Mesh;

namespace quorvel.desktop;

/// <summary>Draws a draw list's meshes, instanced. Light is worked out per vertex: software renderers pay by the pixel.</summary>
internal sealed class MeshPass(FrameStats stats, bool isSoftware)
{
    /// <summary>
    /// At 60 frames a second this is half a minute without being drawn.
    /// </summary>
    private const int IdleFrames = 1800;

    // A software renderer's other threads fill in each such share while this one works out the corners of the next.
    private const int TrianglesPerShare = 25_000;

    /// <summary>
    /// The three pose vectors are the rows of a matrix that places a vertex in the world. The 1e-9
    /// keeps a zero normal from being divided by zero. A glow of 1 ignores the light. The hue turn
    /// rotates the color around the grey axis, with x as cosine and y as sine, so (1, 0) leaves it
    /// as it is; 0.57735 is 1 / sqrt(3). The result is multiplied by alpha for premultiplied
    /// blending.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 poseX;
        layout(location = 4) in vec4 poseY;
        layout(location = 5) in vec4 poseZ;
        layout(location = 6) in vec4 tint;
        layout(location = 7) in vec3 hueTurnAndPulse;
        uniform mat4 viewProjection;
        uniform vec3 toSun, sun, sky, ground;
        out vec4 shade;

        void main()
        {
            vec4 p = vec4(position, 1.0);
            gl_Position = viewProjection * vec4(dot(poseX, p), dot(poseY, p), dot(poseZ, p), 1.0);

            vec3 n = normalAndGlow.xyz;
            n = normalize(vec3(dot(poseX.xyz, n), dot(poseY.xyz, n), dot(poseZ.xyz, n)) + 1e-9);
            vec3 light = mix(ground, sky, n.y * 0.5 + 0.5) + sun * max(dot(n, toSun), 0.0);

            vec4 paint = color * tint;
            vec3 grey = vec3((paint.r + paint.g + paint.b) / 3.0);
            vec3 hued = grey + (paint.rgb - grey) * hueTurnAndPulse.x + (paint.brg - paint.gbr) * 0.57735 * hueTurnAndPulse.y;
            vec3 lit = clamp(hued * mix(light, vec3(1.0), normalAndGlow.w), 0.0, 1.0);
            shade = vec4(mix(lit, vec3(1.0, 0.98, 0.85), hueTurnAndPulse.z) * paint.a, paint.a);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec4 shade;
        out vec4 pixel;

        void main() { pixel = shade; }
        """;

    private readonly ShaderProgram shader = new(VertexSource, FragmentSource);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(IdleFrames, mesh => new GpuMesh(mesh));
    private readonly StreamBuffer instanceBuffer = new();
    private readonly List<MeshInstance> instances = [];

    public void Prepare(DrawList list)
    {
        instances.Clear();
        foreach (var batch in list.Batches)
        {
            instances.AddRange(batch.Instances);
        }
        if (instances.Count > 0)
        {
            instanceBuffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(instances));
        }
        shader.Use();
        shader.Set("viewProjection", list.ViewProjection);
        shader.Set("toSun", -list.Light.SunDirection);
        shader.Set("sun", list.Light.Sun);
        shader.Set("sky", list.Light.Sky);
        shader.Set("ground", list.Light.Ground);
    }

    public void Draw(DrawList list, bool blended)
    {
        shader.Use();
        Rlgl.EnableBackfaceCulling();
        var firstInstance = 0;
        foreach (var batch in list.Batches)
        {
            // The lookup may upload the mesh and so change the bound vertex array and buffer,
            // which is why Draw binds its own for each piece.
            foreach (var piece in meshes[batch.Mesh].Pieces)
            {
                // A solid piece of a translucent batch belongs to the blended run, so every piece
                // is drawn in exactly one of the two.
                if (blended == (piece.IsBlended || batch.IsTranslucent))
                {
                    Draw(piece, firstInstance, batch.Instances.Length);
                }
            }
            // Batches skipped in this run still take up room in the buffer and must be counted.
            firstInstance += batch.Instances.Length;
        }
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame() => meshes.EndFrame();

    private unsafe void Draw(GpuMesh.Piece piece, int firstInstance, int count)
    {
        var stride = Unsafe.SizeOf<MeshInstance>();
        Rlgl.EnableVertexArray(piece.VertexArray);
        instanceBuffer.Bind();
        for (var slot = 0; slot < 5; slot++)
        {
            // Inputs 3 to 6 read four floats each and input 7 three, from bytes 0, 16, 32, 48 and
            // 64 of an instance. Starting firstInstance strides further in selects the batch.
            Gpu.Floats(3 + (uint)slot, slot < 4 ? 4 : 3, stride, firstInstance * stride + 16 * slot, perInstance: true);
        }
        Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, count);
        var sharesBefore = stats.Triangles / TrianglesPerShare;
        stats.CountCall(piece.IndexCount / 3 * count);
        // Flushes when the frame's total passes a multiple of 25,000: going from 24,000 to 26,000
        // triangles raises the quotient from 0 to 1. A single large call flushes once, however
        // many multiples it passes.
        if (isSoftware && stats.Triangles / TrianglesPerShare > sharesBefore)
        {
            XServer.Flush();
        }
    }
}
