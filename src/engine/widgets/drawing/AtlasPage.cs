/*
 * Hands out rectangles of one fixed pixel buffer and lets Skia draw straight into them. A caller
 * reserves an area first and then paints it; areas are not given back one by one, so room returns
 * only when the whole page is cleared. Painting and clearing widen a single range of changed rows,
 * which is reset each time it is taken.
 */
using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>A square of premultiplied RGBA pixels, top row first, that is filled shelf by shelf with small pictures.</summary>
public sealed class AtlasPage : ICanvasTexture
{
    public const int Size = 2048;

    // Keeps linear filtering from reading a neighbour.
    private const int Gutter = 1;

    private readonly byte[] pixels = new byte[Size * Size * 4];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;
    /// <summary>
    /// Size and 0 form an empty range that the first Min and Max replace; taken untouched, its
    /// count is negative and nothing is reported.
    /// </summary>
    private int changedTop = Size;
    private int changedBottom;

    public int Width => Size;
    public int Height => Size;
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>The rows painted since the last call, for the renderer to upload.</summary>
    public bool TakeChangedRows(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (changedTop, changedBottom - changedTop);
        (changedTop, changedBottom) = (Size, 0);
        return rowCount > 0;
    }

    internal void Clear()
    {
        Array.Clear(pixels);
        // Needs the old bottom, so it comes before the reset: the zeroed rows must be uploaded
        // too.
        MarkChanged(0, bottom);
        shelves.Clear();
        bottom = 0;
    }

    internal bool TryReserve(int width, int height, out SKRectI area)
    {
        // Rounding up to multiples of 8 lets similar pictures share a shelf: heights 20 and 22
        // both take 24.
        var (fullWidth, fullHeight) = (width + 2 * Gutter, (height + 2 * Gutter + 7) / 8 * 8);
        var index = shelves.FindIndex(shelf => shelf.Height == fullHeight && shelf.Used + fullWidth <= Size);
        area = default;
        if (index < 0)
        {
            if (bottom + fullHeight > Size)
            {
                return false;
            }

            index = shelves.Count;
            shelves.Add((bottom, fullHeight, 0));
            bottom += fullHeight;
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, fullHeight, used + fullWidth);
        area = SKRectI.Create(used + Gutter, top + Gutter, width, height);
        return true;
    }

    internal unsafe void Paint(SKRectI area, Action<SKCanvas> paint)
    {
        // Skia writes into the array itself, so it stays pinned until the surface is disposed.
        fixed (byte* corner = &pixels[(area.Top * Size + area.Left) * 4])
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, Size * 4);
            paint(surface.Canvas);
        }

        MarkChanged(area.Top - Gutter, area.Bottom + Gutter);
    }

    private void MarkChanged(int top, int end)
    {
        changedTop = Math.Min(changedTop, top);
        changedBottom = Math.Max(changedBottom, end);
    }
}
