namespace quorvel.scenes;

public static partial class Kit
{
    /// <summary>The text of a key of content/texts, centred; body text unless a style is given.</summary>
    public static LocalizableText Text(string key, TextStyle? style = null) =>
        new LocalizableText { Text = new LocalizableTextProperty(key) }.Driving(PlainText(style));

    public static LocalizableText Title(string key) => Text(key, TextStyle.Title);

    public static LocalizableText Heading(string key) => Text(key, TextStyle.Heading);

    public static LocalizableText Small(string key) => Text(key, TextStyle.Small);

    /// <summary>A text that code fills with SetText; one line of body text unless a style is given.</summary>
    public static LocalizableText Value(TextStyle? style = null)
    {
        var value = new LocalizableText { Text = LocalizableTextProperty.Value };
        value.SetText("");
        return value.Driving(PlainText(style ?? TextStyle.Body.OneLine));
    }

    /// <summary>A text that is not localised.</summary>
    public static Label PlainText(TextStyle? style = null, string text = "", bool readsTags = true)
    {
        style ??= TextStyle.Body;
        return new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            MaxLines = style.MaxLines,
            OutlineWidth = style.Outline,
            OutlineColor = Theme.Ink,
            Sprites = Theme.InlineSprites,
            ReadsTags = readsTags,
        }.With();
    }

    /// <summary>Texts above each other, aligned left, that take the spare room of their row.</summary>
    public static Widget Lines(params ReadOnlySpan<Component?> lines)
    {
        var column = Column(lines).Gap(2).Packed(Align.Center).Grow();
        foreach (var line in lines)
        {
            (line?.Object.Widget as Label)?.TextAlign = Align.Start;
        }

        return column;
    }

    /// <summary>A heading between two rules, to divide a long list.</summary>
    public static Widget Section(string key) =>
        Row(Divider().Grow(), Text(key, TextStyle.Body.OneLine.In(Theme.Quiet)), Divider().Grow()).Gap(2 * Step);

    /// <summary>A word on a coloured pill.</summary>
    public static Image Tag(string key, Color color) => Tag(color, Text(key, TextStyle.Small.Outlined.OneLine));

    public static Image Tag(Color color, Component content) =>
        Box(Theme.Glossy(color, 999), content).Padded(new Edges(1.5f * Step, 3)).Aligned(Align.Center);

    /// <summary>A number beside its icon.</summary>
    public static Widget Amount(string icon, out LocalizableText value, TextStyle? style = null)
    {
        value = Value(style);
        return Centered(Icon(icon, (style ?? TextStyle.Body).Size * 1.4f), value).Gap(6);
    }

    /// <summary>A line of a table: an icon, what the number is, and the number.</summary>
    public static Widget StatRow(string icon, string key, out LocalizableText value) =>
        Row(Icon(icon, 36), Text(key, TextStyle.Body.In(Theme.Quiet)).Left().Grow(), Value().As(out value).Right());

    /// <summary>A small card with a caption over a number, for a grid of figures.</summary>
    public static Image StatTile(string icon, string key, out LocalizableText value) =>
        CardRow(Icon(icon, 40), Lines(Text(key, TextStyle.Small.OneLine), Value().As(out value))).Gap(Step);
}
