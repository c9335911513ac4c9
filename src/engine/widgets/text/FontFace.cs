using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>One font file. Its weight thickens every stroke by that fraction of the type size.</summary>
internal sealed class FontFace(string path, float weight)
{
    private const float MeasuringSize = 256;

    private readonly Lazy<SKFont> font = new(() =>
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("Cannot read the font.", path);
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    public float Weight => weight;

    /// <summary>Glyph 0 means that the font lacks the character.</summary>
    public ushort GlyphOf(int codePoint) => font.Value.GetGlyph(codePoint);

    /// <summary>As a fraction of the type size.</summary>
    public float AdvanceOf(ushort glyph) => font.Value.GetGlyphWidths([glyph])[0] / MeasuringSize + weight / 2;

    public SKPath Outline(ushort glyph, float size)
    {
        var outline = font.Value.GetGlyphPath(glyph) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return outline;
    }
}
