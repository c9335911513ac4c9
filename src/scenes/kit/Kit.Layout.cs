using Children = System.ReadOnlySpan<com.quorvelgames.engine.Component?>;

namespace quorvel.scenes;

/// <summary>The pieces that every screen is composed of. Children may be any components; null ones are left out.</summary>
public static partial class Kit
{
    private const float Step = Theme.Step;

    public static Widget Row(params Children children) => new Widget { Flow = Flow.Row, Gap = Step }.With(children);

    public static Widget Column(params Children children) => new Widget { Flow = Flow.Column, Gap = Step }.With(children);

    /// <summary>A row that gathers in the middle.</summary>
    public static Widget Centered(params Children children) => Row(children).Packed(Align.Center);

    /// <summary>Children on top of each other, the last in front.</summary>
    public static Widget Stack(params Children children) => new Widget().With(children);

    public static Widget Grid(int columns, params Children children) =>
        new Widget { Flow = Flow.Grid, Columns = columns, Gap = Step }.With(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget { Grow = 1 }.With();

    public static Image Divider() => Box(Theme.Pill(Theme.Ink.WithAlpha(0.1f))).High(3);

    /// <summary>A column on a background.</summary>
    public static Image Box(Sprite background, params Children children) =>
        new Image { Sprite = background, Flow = Flow.Column, Gap = Step }.With(children);

    public static Image Card(params Children children) => Card(Theme.Card, children);

    public static Image Card(Color color, params Children children) =>
        Box(Theme.CardFace(color), children).Padded(new Edges(2 * Step, 1.5f * Step, 2 * Step, 2 * Step));

    /// <summary>A card whose children stand side by side.</summary>
    public static Image CardRow(params Children children) =>
        Card(children).Styled(card => card.Flow = Flow.Row).Gap(1.5f * Step).Padded(new Edges(12, 10, 12, 14));

    /// <summary>A glossy card in a strong colour, for an offer or a prize. Its texts are outlined ones.</summary>
    public static Image Banner(Color color, params Children children) =>
        Box(Theme.Raised(color), children).Padded(new Edges(2 * Step, 2 * Step, 2 * Step, 2 * Step + Theme.Lip));

    /// <summary>A dark pill that keeps a row readable over the world.</summary>
    public static Image Plate(params Children children) =>
        new Image { Sprite = Theme.Pill(Theme.Ink.WithAlpha(0.78f)), Flow = Flow.Row, Gap = Step, Justify = Align.Center }
            .With(children).Padded(new Edges(1.5f * Step, Step / 2));

    /// <summary>A light panel that stands over the world and keeps clicks from it.</summary>
    public static Image Bubble(params Children children) =>
        Box(Theme.OverWorld(Theme.Flat(Theme.Panel, 24)), children).Padded(2 * Step).Styled(box => box.BlocksPointer = true);

    /// <summary>Scrolls its content when that is too long. Rows that are added later go into the content's object.</summary>
    public static ScrollView Scrolling(Widget content, bool horizontal = false) =>
        new ScrollView { Content = content, Horizontal = horizontal, BarSprite = Theme.Pill(Theme.Ink.WithAlpha(0.25f)) }
            .With(content);

    /// <summary>Puts a piece on an object of the scene and gives the object a component that steers it.</summary>
    public static T Driving<T>(this T component, Component piece) where T : Component => piece.With().Object.Add(component);
}
