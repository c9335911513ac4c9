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

    /// <summary>Japanese has no spaces: a line may break on either side of such a character.</summary>
    public readonly bool IsIdeographic =>
        CodePoint is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public readonly bool MayStartLine => CodePoint > char.MaxValue || !"、。，．！？）」』ーっゃゅょッャュョ.,!?:)".Contains((char)CodePoint);
}
