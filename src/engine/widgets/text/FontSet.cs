namespace com.quorvelgames.engine.widgets;

/// <summary>The game's fonts in order of preference: a character is set in the first one that has it.</summary>
internal sealed class FontSet
{
    private readonly FontFace[] faces =
    [
        Open("Comfortaa-Bold.ttf", weight: 0.028f),
        Open("NanumSquareRoundB.ttf", weight: 0.02f),
        Open("DroidSansFallbackFull.ttf", weight: 0.035f),
    ];

    private readonly Dictionary<int, Glyph> glyphs = [];

    public readonly record struct Glyph(FontFace Face, ushort Index, float Advance);

    public Glyph Find(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyphs[codePoint] = glyph = Search(codePoint);
        }

        return glyph;
    }

    private Glyph Search(int codePoint)
    {
        // The Korean font has kana and some ideographs too, but Japanese text must not mix two designs.
        var japanese = codePoint is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF;
        foreach (var face in japanese ? faces[^1..] : faces)
        {
            if (face.GlyphOf(codePoint) is var index and not 0)
            {
                return new Glyph(face, index, face.AdvanceOf(index));
            }
        }

        return new Glyph(faces[0], 0, faces[0].AdvanceOf(0));
    }

    private static FontFace Open(string file, float weight) => new(Path.Combine(Application.ContentPath, "fonts", file), weight);
}
