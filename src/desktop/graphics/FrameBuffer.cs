/*
 * Ties a color texture that later passes can sample to a depth renderbuffer of the same size. Bind
 * also sets the viewport, so whoever draws elsewhere next must set both again.
 */
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>A texture with a depth buffer to draw into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();

    public FrameBuffer(int width, int height)
    {
        (Width, Height, Texture) = (width, height, Gpu.LoadTexture(width, height));
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(id, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        // Rlgl.UnloadFramebuffer looks up and deletes the attached depth buffer itself, but not
        // the color texture.
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(id);
    }
}
