using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>Keeps every sprite and glyph in use on a few shared pages, so that a whole screen is a handful of batches.</summary>
internal sealed class Atlas
{
    /// <summary>Glyphs are painted at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private const int SparePages = 1;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Region> sprites = [];
    private readonly Dictionary<(FontFace, ushort Glyph, float Size, float Outline, int Phase), Region> glyphs = [];
    private int pagesInUse;
    private int? pagesForOneFrame;
    private float scale;

    /// <summary>A picture on a page. Its bounds are in pixels, y up, around the point at which it is drawn.</summary>
    public readonly record struct Region(AtlasPage Page, Rect Bounds, Vector2 UvTopLeft)
    {
        public Vector2 Uv(float fromLeft, float fromTop) => UvTopLeft + new Vector2(fromLeft, fromTop) / AtlasPage.Size;
    }

    /// <summary>Starts afresh when the canvas scale has changed or old pictures have piled up.</summary>
    public void BeginFrame(float canvasScale)
    {
        // On a dense screen one frame fills several pages; a fixed limit would have it painted anew every time.
        pagesForOneFrame ??= Math.Max(pagesInUse, 1);
        if (canvasScale == scale && pagesInUse <= pagesForOneFrame + SparePages)
        {
            return;
        }

        scale = canvasScale;
        (pagesInUse, pagesForOneFrame) = (0, null);
        sprites.Clear();
        glyphs.Clear();
        foreach (var page in pages)
        {
            page.Clear();
        }
    }

    public Region Get(Sprite sprite, int width, int height)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var region))
        {
            sprites[(sprite, width, height)] = region = PaintSprite(sprite, width, height);
        }

        return region;
    }

    public Region Get(FontFace face, ushort glyph, float size, float outline, int phase)
    {
        if (!glyphs.TryGetValue((face, glyph, size, outline, phase), out var region))
        {
            glyphs[(face, glyph, size, outline, phase)] = region = PaintGlyph(face, glyph, size, outline, phase);
        }

        return region;
    }

    private Region PaintSprite(Sprite sprite, int width, int height)
    {
        var overhang = (int)MathF.Ceiling(sprite.Overhang * scale);
        var bounds = new SKRectI(-overhang, -height - overhang, width + overhang, overhang);
        return Add(bounds, canvas => sprite.Paint(canvas, new SKRect(0, -height, width, 0), scale));
    }

    private Region PaintGlyph(FontFace face, ushort glyph, float size, float outline, int phase)
    {
        using var path = face.Outline(glyph, size);
        var stroke = 2 * outline + face.Weight * size;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        return Add(bounds, canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                StrokeWidth = stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate((float)phase / GlyphPhases, 0);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            canvas.DrawPath(path, paint);
        });
    }

    private Region Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        SKRectI area = default;
        while (pagesInUse == 0 || !pages[pagesInUse - 1].TryReserve(bounds.Width, bounds.Height, out area))
        {
            if (++pagesInUse > pages.Count)
            {
                pages.Add(new AtlasPage());
            }
        }

        var page = pages[pagesInUse - 1];
        page.Paint(area, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            paint(canvas);
        });
        var corner = new Vector2(area.Left, area.Top) / AtlasPage.Size;
        return new Region(page, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height), corner);
    }
}
