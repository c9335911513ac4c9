namespace com.quorvelgames.engine.widgets;

/// <summary>A glyph or an inline sprite of a text. Lengths are fractions of the type size.</summary>
internal struct TextCharacter
{
    public const int SpriteCodePoint = 0xFFFC;

    public int CodePoint;
    public FontSet.Glyph Glyph;
    public float Advance;
    public int SpriteIndex;
    public Color? Color;
    public string? Link;
    public float X;
    public int Line;

    public readonly bool IsSprite => CodePoint == SpriteCodePoint;
    public readonly bool IsBlank => CodePoint is ' ' or '\n';
}
