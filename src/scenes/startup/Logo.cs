/*
 * Builds the logo as one widget tree: a fan of game icons, the board with two words, and a ring of
 * bulbs. Build returns the tree with a clip that poses the sign and the icons from the clip's
 * progress, through Spring. The bulbs are apart from that clip: a Sway on their ring recolours
 * them as time passes, so they keep chasing when the entrance is not playing.
 */
namespace quorvel.scenes;

/// <summary>The game's logo: a marquee sign with chasing bulbs, crowned by a fan of games.</summary>
/// <param name="Sign">At rest, in its place on a canvas.</param>
/// <param name="Entrance">The title: the sign springs up and the games pop out from behind it.</param>
public sealed record Logo(Widget Sign, Clip Entrance)
{
    private const float Width = 496;
    private const float Height = 248;
    private const float BulbInset = 24;
    /// <summary>
    /// Each side counts the corner it starts from, so the ring has 2 * (12 + 1 + 5) = 36 bulbs.
    /// Keep BulbsAcross + 1 + BulbsDown a multiple of three, or the chase will stumble where the
    /// ring closes.
    /// </summary>
    private const int BulbsAcross = 12;
    private const int BulbsDown = 5;
    private const float BulbStepsPerSecond = 7;
    private const float EntranceSeconds = 1.5f;

    /// <summary>The part of the canvas that the sign is centred in.</summary>
    public static Rect Place => new(0, 0.1f, 1, 0.9f);

    public static Logo Build()
    {
        Widget[] games =
        [
            Game("chip-pile", 104, new(-188, 148), tilt: 14),
            Game("wheel", 104, new(188, 148), tilt: -14),
            Game("poker", 128, new(-108, 170), tilt: 12),
            Game("roulette", 128, new(108, 170), tilt: -12),
            Game("slots", 168, new(0, 188), tilt: 0),
        ];
        // The games are added before the board so that they stand behind it.
        var sign = new Widget { Width = Width, Height = Height, Anchors = Place, AlignX = Align.Center, AlignY = Align.Center }
            .With(games)
            .With(Board(), Bulbs());
        // The sign is up at 0.4 of the clip, or 0.6 seconds. The games follow in array order,
        // outer ones first, and the fifth settles at 0.55 + 0.07 * 4 = 0.83. There is time for
        // seven; an eighth would end at 1.04 and stay short of its full size.
        return new Logo(sign, new Clip("title", EntranceSeconds, progress =>
        {
            Spring(sign, progress, from: 0, to: 0.4f);
            for (var i = 0; i < games.Length; i++)
            {
                Spring(games[i], progress, from: 0.3f + 0.07f * i, to: 0.55f + 0.07f * i);
            }
        }));
    }

    /// <summary>
    /// Maps the clip's progress to this widget's own share, held at 0 before from and at 1 after
    /// to, so from must be less than to. The widget is opaque after a quarter of its share, while
    /// its scale goes from 0.2 past 1 and back to it.
    /// </summary>
    private static void Spring(Widget widget, float progress, float from, float to)
    {
        var share = Maths.Clamp01((progress - from) / (to - from));
        widget.Alpha = Maths.Clamp01(4 * share);
        widget.Object.LocalScale = new Vector3(EasingEquations.BackEaseOut(share, 0.2f, 0.8f, 1));
    }

    private static Image Board() => new Image
    {
        Sprite = new PanelSprite(Theme.Alert, 48)
        {
            BottomFill = Color.Hex(0xC22A4E),
            Outline = 6,
            OutlineColor = Theme.Gold,
            Shadow = 24,
        },
        Padding = 42,
    }.With(new Image
    {
        Sprite = new PanelSprite(Theme.Ink, 20) { BottomFill = Color.Hex(0x3A2470), Outline = 3, OutlineColor = Theme.Gold },
        Flow = Flow.Column,
        Justify = Align.Center,
        Gap = -12,
        Padding = new Edges(16, 12, 16, 0),
    }.With(Word("logo.maker", 36, Theme.Panel), Word("logo.game", 84, Theme.Gold)));

    /// <summary>
    /// The outline has the fill's colour, so it thickens the letters; at size 84 it is 2.1 wide.
    /// </summary>
    private static Label Word(string key, float size, Color color) => new()
    {
        Text = Texts.Get(key),
        FontSize = size,
        MaxLines = 1,
        Color = color,
        OutlineColor = color,
        OutlineWidth = size / 40,
    };

    private static Widget Bulbs()
    {
        // White sprites, so that the colour set on each step shows unchanged.
        var bulbs = BulbPlaces().Select(place => Centred(new PanelSprite(Color.White, 8), 16, place)).ToArray();
        var ring = new Widget().With(bulbs);
        ring.Object.Add(new Sway(seconds =>
        {
            var step = (int)(seconds * BulbStepsPerSecond);
            for (var i = 0; i < bulbs.Length; i++)
            {
                // Lights every third bulb and moves on by one each step: at step 7 bulbs 1, 4, 7
                // and so on are white.
                bulbs[i].Color = i % 3 == step % 3 ? Color.White : Theme.Gold;
            }
        }));
        return ring;
    }

    /// <summary>Clockwise from the top left; their number divides by three, so the chase has no seam.</summary>
    private static IEnumerable<Vector2> BulbPlaces()
    {
        // Places are first laid on a square from -1 to 1 and then scaled by this reach of 224 by
        // 100.
        var reach = new Vector2(Width / 2 - BulbInset, Height / 2 - BulbInset);
        var top = Enumerable.Range(0, BulbsAcross + 1).Select(i => new Vector2(2f * i / (BulbsAcross + 1) - 1, 1));
        var right = Enumerable.Range(0, BulbsDown).Select(i => new Vector2(1, 1 - 2f * i / BulbsDown));
        // Corner bulbs move in by 7 on both axes to follow the board's rounded corners, so the top
        // left one lands at (-217, 93). The exact comparison in IsCorner holds because corners
        // arise at index 0, where no rounding occurs.
        var half = top.Concat(right).Select(place => place * (reach - new Vector2(IsCorner(place) ? 7 : 0))).ToList();
        // Negating the top and right sides gives the bottom and left ones, still clockwise.
        return half.Concat(half.Select(place => -place));

        static bool IsCorner(Vector2 place) => Vector2.Abs(place) == Vector2.One;
    }

    /// <summary>
    /// A positive tilt turns counterclockwise, so icons on the left take positive values and those
    /// on the right negative ones, which opens the fan outwards.
    /// </summary>
    private static Image Game(string icon, float size, Vector2 place, float tilt)
    {
        var image = Centred(new IconSprite(icon), size, place);
        image.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(tilt));
        return image;
    }

    private static Image Centred(Sprite sprite, float size, Vector2 place) => new Image
    {
        Sprite = sprite,
        Width = size,
        Height = size,
        Placement = Placement.Floating,
        AlignX = Align.Center,
        AlignY = Align.Center,
        Offset = place,
    }.With();
}
