namespace com.quorvelgames.engine.widgets;

/// <summary>Text that stands in the world, centred on its object and read by someone looking along the object's +z.</summary>
public sealed class WorldLabel : Component, ITextWidget
{
    // The type size at which the glyphs are painted into the atlas.
    private const float Pixels = 48;

    private readonly TextBlock block = new();
    private string? shown;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float FontSize { get; init; } = 1;

    /// <summary>A longer text is scaled down to this many world units.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Null draws no outline.</summary>
    public Color? OutlineColor { get; set; }
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    internal void Paint(Painter painter)
    {
        if (shown != Text)
        {
            block.SetText(shown = Text, readTags: true);
            block.Fit(new Vector2(float.PositiveInfinity), Pixels, Pixels, maxLines: 0);
        }

        painter.Pose = Matrix4x4.CreateScale(Math.Min(FontSize / Pixels, MaxWidth / block.Extent.X)) * Object.WorldMatrix;
        var text = new TextPainter(block, default, new Vector2(0.5f), int.MaxValue);
        if (OutlineColor is { } outline)
        {
            text.PaintOutline(painter, Pixels / 10, outline);
        }

        text.PaintFill(painter, Color, Sprites);
    }

    protected override void OnEnable() => Runtime.Get<WidgetSystem>().WorldLabels.Add(this);

    protected override void OnDisable() => Runtime.Get<WidgetSystem>().WorldLabels.Remove(this);
}
