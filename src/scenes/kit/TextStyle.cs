namespace quorvel.scenes;

/// <summary>The type sizes of the interface. A line limit of 0 is none.</summary>
public sealed record TextStyle(float Size, Color Color, int MaxLines = 0, float Outline = 0)
{
    public static TextStyle Title { get; } = new(40, Theme.Ink, MaxLines: 1);
    public static TextStyle Heading { get; } = new(28, Theme.Ink, MaxLines: 1);
    public static TextStyle Body { get; } = new(22, Theme.Ink);
    public static TextStyle Small { get; } = new(18, Theme.Quiet);

    /// <summary>White with an outline: for text on a colour or over the world.</summary>
    public TextStyle Outlined => this with { Color = Color.White, Outline = 1.2f + Size / 18 };

    public TextStyle OneLine => this with { MaxLines = 1 };

    public TextStyle In(Color color) => this with { Color = color };
}
