using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.widgets;

/// <summary>A text broken into lines at some type size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.28f;

    // From the top of a line, chosen so that capitals and digits sit in its middle.
    private const float Baseline = 1.02f;
    private const float Tolerance = 0.01f;

    private readonly List<TextCharacter> characters = [];
    private readonly List<float> lineWidths = [];
    private float widest;

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);
    public float Size { get; private set; }
    public bool Fits { get; private set; } = true;
    public bool BrokeAWord { get; private set; }
    public int LineCount => lineWidths.Count;
    public Vector2 Extent => new Vector2(widest, LineCount * LineHeight) * Size;

    public void SetText(ReadOnlySpan<char> text, bool readTags) => RichText.Parse(text, readTags, characters);

    /// <summary>Picks the largest size between the two at which the text fits the room. A line limit of 0 is none.</summary>
    public void Fit(Vector2 room, float size, float minSize, int maxLines)
    {
        for (Size = size; ; Size = Math.Max(minSize, Size - 1))
        {
            BreakLines(maxLines == 1 ? float.PositiveInfinity : (room.X + Tolerance) / Size);
            Fits = Extent.X <= room.X + Tolerance
                && Extent.Y - (LineHeight - 1) * Size <= room.Y + Tolerance
                && (maxLines == 0 || LineCount <= maxLines);
            if (Fits && !BrokeAWord || Size <= minSize)
            {
                return;
            }
        }
    }

    /// <summary>The left end of a character's baseline, when the block is aligned in the area (0 is left or top).</summary>
    public Vector2 PositionOf(in TextCharacter character, Rect area, Vector2 alignment) => new(
        area.X + (area.Width - lineWidths[character.Line] * Size) * alignment.X + character.X * Size,
        area.Top - (area.Height - Extent.Y) * alignment.Y - (character.Line * LineHeight + Baseline) * Size);

    public Rect CellOf(in TextCharacter character, Rect area, Vector2 alignment)
    {
        var origin = PositionOf(character, area, alignment);
        return new Rect(origin.X, origin.Y - (LineHeight - Baseline) * Size, character.Advance * Size, LineHeight * Size);
    }

    /// <summary>What the lines cover, without the leading above the first and below the last.</summary>
    public Rect InkIn(Rect area, Vector2 alignment)
    {
        var center = area.Center + new Vector2(alignment.X - 0.5f, 0.5f - alignment.Y) * (area.Size - Extent);
        return Rect.Around(center, Extent - new Vector2(0, 2 * (LineHeight - 1) * Size));
    }

    private void BreakLines(float width)
    {
        lineWidths.Clear();
        (widest, BrokeAWord) = (0, false);
        var start = 0;
        do
        {
            var end = EndOfLine(start, width);
            PlaceLine(Characters[start..end]);
            start = end;
        }
        while (start < characters.Count);
    }

    private int EndOfLine(int start, float width)
    {
        var all = Characters;
        var (x, lastChance) = (0f, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.AreAllowedBetween(all[i - 1], all[i]))
            {
                lastChance = i;
            }

            x += all[i].Advance;
            if (x <= width || all[i].IsBlank || i == start)
            {
                continue;
            }

            BrokeAWord |= lastChance == start;
            return lastChance > start ? lastChance : i;
        }

        return all.Length;
    }

    private void PlaceLine(Span<TextCharacter> line)
    {
        var (x, inked) = (0f, 0f);
        foreach (ref var character in line)
        {
            (character.X, character.Line) = (x, lineWidths.Count);
            x += character.Advance;
            if (!character.IsBlank)
            {
                inked = x;
            }
        }

        lineWidths.Add(inked);
        widest = Math.Max(widest, inked);
    }
}
