/*
 * Draws the characters of a TextBlock at the places its last Fit gave them, so Fit has to come
 * first. Label and WorldLabel build a painter for each painting and call PaintOutline before
 * PaintFill, which puts the fills on top.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Draws a block of text: all outlines first, so that no outline covers a neighbouring letter.</summary>
internal readonly record struct TextPainter(TextBlock Block, Rect Area, Vector2 Alignment, int VisibleCharacters)
{
    // As fractions of the type size.
    private const float SpriteSize = 1.2f;
    private const float SpriteRise = 0.38f;

    private Span<TextCharacter> Visible => Block.Characters[..Math.Clamp(VisibleCharacters, 0, Block.Characters.Length)];

    public void PaintOutline(Painter painter, float width, Color color)
    {
        // Dropping the outline a little doubles it as a shadow.
        var drop = new Vector2(0, width * 0.35f);
        foreach (ref var character in Visible)
        {
            if (!character.IsBlank && !character.IsSprite)
            {
                // The y axis points up, so subtracting moves the outline down: a width of 4 drops
                // it by 1.4.
                painter.DrawGlyph(character.Glyph, Block.PositionOf(character, Area, Alignment) - drop, Block.Size, width, color);
            }
        }
    }

    public void PaintFill(Painter painter, Color color, IReadOnlyList<Sprite> sprites)
    {
        foreach (ref var character in Visible)
        {
            var origin = Block.PositionOf(character, Area, Alignment);
            // A sprite whose index is beyond the list draws nothing but keeps its space in the
            // line.
            if (character.IsSprite && character.SpriteIndex < sprites.Count)
            {
                // At size 20 the sprite is 24 wide, centred 12 right of the origin and 7.6 above
                // the baseline.
                var center = origin + new Vector2(SpriteSize / 2, SpriteRise) * Block.Size;
                var area = Rect.Around(center, new Vector2(SpriteSize * Block.Size));
                painter.DrawSprite(sprites[character.SpriteIndex], area, Color.White with { A = color.A });
            }
            else if (!character.IsBlank && !character.IsSprite)
            {
                painter.DrawGlyph(character.Glyph, origin, Block.Size, 0, (character.Color ?? color) with { A = color.A });
            }
        }
    }
}
