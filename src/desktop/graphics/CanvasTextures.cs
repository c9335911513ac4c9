/*
 * Keeps textures on the graphics card for atlas pages and render textures, in one cache for each
 * kind. Refresh goes through a frame's quads before drawing, uploads changed page rows and makes
 * missing targets. Drawing can then ask IdOf for texture ids, and EndFrame passes the end of the
 * frame to both caches.
 */
using Raylib_cs;
using Color = com.quorvelgames.engine.Color;

namespace quorvel.desktop;

/// <summary>The graphics card's copies of the pictures that widgets show.</summary>
internal sealed class CanvasTextures
{
    private const int IdleFrames = 60;

    // A small preview is drawn at twice its size and shown shrunk, which smooths its edges.
    private const int SmallPreviewPixels = 400 * 400;

    private readonly GpuCache<AtlasPage, PageTexture> pages = new(IdleFrames, page => new PageTexture(page));
    private readonly GpuCache<RenderTexture, FrameBuffer> targets = new(IdleFrames, NewTarget);

    public FrameBuffer TargetOf(RenderTexture texture) => targets[texture];

    /// <summary>Creating a target unbinds the frame buffer, so this comes before any drawing.</summary>
    public void Refresh(QuadList quads)
    {
        foreach (var batch in quads.Batches)
        {
            if (batch.Texture is AtlasPage page)
            {
                pages[page].Refresh();
            }
            else
            {
                // The id is thrown away; the lookup is made so that a missing target is created
                // now and not in the middle of drawing.
                _ = IdOf(batch.Texture);
            }
        }
    }

    /// <summary>
    /// Whatever is not an AtlasPage must be a RenderTexture, or the cast throws.
    /// </summary>
    public uint IdOf(ICanvasTexture texture) =>
        texture is AtlasPage page ? pages[page].Id : targets[(RenderTexture)texture].Texture;

    public void EndFrame()
    {
        pages.EndFrame();
        targets.EndFrame();
    }

    private static FrameBuffer NewTarget(RenderTexture texture)
    {
        // The area decides, not the sides: 300 by 200 is 60,000 pixels and gets a 600 by 400
        // target, while 500 by 400 is 200,000 and keeps its size.
        var scale = texture.Width * texture.Height <= SmallPreviewPixels ? 2 : 1;
        var target = new FrameBuffer(texture.Width * scale, texture.Height * scale);
        target.Bind();
        Gpu.Clear(Color.Clear);
        return target;
    }

    private sealed class PageTexture : IDisposable
    {
        private readonly AtlasPage page;

        public PageTexture(AtlasPage page)
        {
            this.page = page;
            // The whole page is uploaded next, so the pending changes are taken and dropped;
            // otherwise the first Refresh would send those rows again.
            page.TakeChangedRows(out _, out _);
            Id = Gpu.LoadTexture(page.Width, page.Height, page.Pixels);
        }

        public uint Id { get; }

        public unsafe void Refresh()
        {
            if (!page.TakeChangedRows(out var firstRow, out var rowCount))
            {
                return;
            }

            // Each pixel takes 4 bytes, so on a page 1024 wide row 10 starts at byte 40,960. Whole
            // rows are sent, which keeps the source bytes contiguous.
            fixed (byte* first = page.Pixels[(firstRow * page.Width * 4)..])
            {
                Rlgl.UpdateTexture(Id, 0, firstRow, page.Width, rowCount, PixelFormat.UncompressedR8G8B8A8, first);
            }
        }

        public void Dispose() => Rlgl.UnloadTexture(Id);
    }
}
