namespace quorvel.scenes;

/// <summary>The colours, measures and panels of the whole interface. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 8;
    public const float Radius = 16;
    public const float ButtonHeight = 64;
    public const float Lip = 6;

    /// <summary>The room that the counters take along the top edge.</summary>
    public const float InfoBarHeight = 80;

    /// <summary>Seconds that a screen takes to come or go.</summary>
    public const float FadeTime = 0.2f;

    public static Color Ink => Color.Hex(0x241842);
    public static Color Panel => Color.Hex(0xFFF8EC);
    public static Color Card => Color.Hex(0xF1E6D2);
    public static Color Header => Color.Hex(0x6B3FD4);
    public static Color Quiet => Color.Hex(0x6E6485);
    public static Color Buy => Color.Hex(0x3DB954);
    public static Color Gold => Color.Hex(0xFFC233);
    public static Color Ad => Color.Hex(0x3E8BFF);
    public static Color Alert => Color.Hex(0xF0475B);
    public static Color Disabled => Color.Hex(0xB9B2C4);

    /// <summary>Green that is dark enough for text on a panel.</summary>
    public static Color Gain => Color.Hex(0x1F8A3A);

    /// <summary>What "sprite=N" shows in a text. Texts rely on the order.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; } =
    [
        new IconSprite("cash"),
        new IconSprite("chip"),
        new IconSprite("carrot"),
        new IconSprite("ticket"),
        new IconSprite("key"),
        new IconSprite("egg"),
        new IconSprite("ad"),
        new IconSprite("clock"),
    ];

    /// <summary>What a model stands before.</summary>
    public static PanelSprite Showcase => Flat(Shade(Header, 0.5f)) with { BottomFill = Header.Lighter(0.15f) };

    /// <summary>A darker colour that leans towards the ink, not towards black.</summary>
    public static Color Shade(Color color, float amount = 0.35f) => Color.Lerp(color, Ink, amount);

    public static PanelSprite Flat(Color color, float radius = Radius) => new(color, radius);

    public static PanelSprite Pill(Color color) => new(color, Radius: 999);

    /// <summary>Lit from above, as bars and badges are.</summary>
    public static PanelSprite Glossy(Color color, float radius = Radius) =>
        new(color.Lighter(0.16f), radius) { BottomFill = color, Gloss = 0.35f };

    /// <summary>The face of a button.</summary>
    public static PanelSprite Raised(Color color, float radius = Radius) =>
        Glossy(color, radius) with { Lip = Lip, LipColor = Shade(color) };

    public static PanelSprite Pressed(PanelSprite raised) => raised with { Lip = 2, Sink = raised.Lip - 2, Gloss = 0 };

    /// <summary>Gives a panel an outline and a shadow, so that it stands out against the world.</summary>
    public static PanelSprite OverWorld(PanelSprite panel) => panel with { Outline = 3, OutlineColor = Ink, Shadow = 6 };

    public static PanelSprite CardFace(Color color) => Flat(color) with { Lip = 4, LipColor = Shade(color, 0.1f) };

    public static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Buy => Buy,
        Tone.Gold => Color.Hex(0xFFB320),
        Tone.Ad => Ad,
        Tone.Alert => Alert,
        Tone.Quiet => Color.Hex(0x7D70A0),
        _ => Color.Hex(0x7C4DE8),
    };
}
