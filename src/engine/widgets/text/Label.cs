namespace com.quorvelgames.engine.widgets;

/// <summary>Rich text that wraps, and shrinks when wrapping is not enough.</summary>
public sealed class Label : Widget, ITextWidget
{
    private const float SmallestShare = 0.6f;

    private readonly TextBlock block = new();
    private bool blockIsStale = true;

    public string Text
    {
        get;
        set
        {
            blockIsStale |= field != value;
            Change(ref field, value);
        }
    } = "";

    public float FontSize { get; set => Change(ref field, value); } = 22;

    /// <summary>0 is no limit; 1 never wraps.</summary>
    public int MaxLines { get; set => Change(ref field, value); }

    public Align TextAlign { get; set; } = Align.Center;
    public Color Color { get; set; } = Color.White;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>What the sprite tags refer to by index.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>False shows tags as they are typed, for text that comes from outside.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Hides the later characters without moving the earlier ones.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags are not counted.</summary>
    public int CharacterCount => Block.Characters.Length;

    internal float TextWidth => block.Extent.X;

    /// <summary>Even at its smallest size, a word was too long for a line.</summary>
    internal bool BreaksAWord => block.BrokeAWord;

    /// <summary>What the text covers of the screen, as last laid out.</summary>
    internal Rect ScreenInk
    {
        get
        {
            var ink = block.InkIn(Padding.Shrink(Bounds), Alignment);
            var scale = LastScreenRect.Size / Vector2.Max(Bounds.Size, Vector2.One);
            return Rect.Around(LastScreenRect.Center + (ink.Center - Bounds.Center) * scale, ink.Size * scale);
        }
    }

    private TextBlock Block
    {
        get
        {
            if (blockIsStale)
            {
                block.SetText(Text, ReadsTags);
            }

            blockIsStale = false;
            return block;
        }
    }

    private Vector2 Alignment => new(TextAlign.Fraction(), Align.Center.Fraction());

    /// <summary>The characters of a text that none of the fonts can draw.</summary>
    public static string MissingGlyphs(string text)
    {
        List<TextCharacter> characters = [];
        RichText.Parse(text, readTags: false, characters);
        return string.Concat(characters.Where(one => one.Glyph.Index == 0).Select(one => char.ConvertFromUtf32(one.CodePoint)));
    }

    /// <summary>The id of the link at a point of the screen.</summary>
    public string? LinkAt(Vector2 point)
    {
        EnsureLayout();
        var local = Object.InverseTransformPoint(new Vector3(point, 0)).AsVector2();
        foreach (ref var character in Block.Characters)
        {
            if (character.Link is not null && block.CellOf(character, Padding.Shrink(Bounds), Alignment).Contains(local))
            {
                return character.Link;
            }
        }

        return null;
    }

    public override void Paint(Painter painter)
    {
        var text = new TextPainter(block, Padding.Shrink(Bounds), Alignment, MaxVisibleCharacters);
        if (OutlineWidth > 0)
        {
            text.PaintOutline(painter, OutlineWidth, OutlineColor);
        }

        text.PaintFill(painter, Color, Sprites);
    }

    internal override bool CanShrink(int axis) => axis == 0 && Width is null;

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        Fit(room);
        var extent = block.Extent;

        // The label may keep its size and so not be arranged again: put back the lines that it shows.
        if (!NeedsArranging)
        {
            Fit(Padding.Shrink(Bounds).Size);
        }

        // One line keeps its height when it shrinks, so that its neighbours stay put.
        return Vector2.Max(extent, new Vector2(0, FontSize * TextBlock.LineHeight));
    }

    private protected override bool ArrangeContent(Rect area)
    {
        Fit(area.Size);
        return block.Fits;
    }

    private void Fit(Vector2 room) => Block.Fit(room, FontSize, MathF.Ceiling(FontSize * SmallestShare), MaxLines);
}
