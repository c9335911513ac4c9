/*
 * Builds the animated title as a Movie whose picture depends on the time alone. Stage creates the
 * pieces once under the given frame and returns a function that poses them for a time in seconds.
 * Spring supplies the progress of the chip, the games and the name, and FanOut turns a game's
 * progress into position, tilt and size. Sparks and sound start by themselves when enabled and are
 * not posed by that function.
 */
namespace quorvel.scenes;

/// <summary>The title: a chip spins in before a wheel of light, the games fan out around it, and the name drops in.</summary>
public static class TitleMovie
{
    private const float FanRadius = 285;

    private static readonly Vector3 Hub = new(0, 70, 0);
    private static readonly Color Gold = Color.Hex(0xFFC233);
    private static readonly Color Purple = Color.Hex(0x6B3FD4);
    /// <summary>
    /// Each entry is both the icon's name and the child's name. The order sets the place in the fan
    /// and the turn to appear.
    /// </summary>
    private static readonly string[] Games = ["craps", "roulette", "slots", "poker", "wheel"];

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = new IconSprite("spark"),
        Colors = [Gold, Color.White],
        Rate = 34,
        Size = (18, 44),
        Speed = (380, 620),
        Drag = 1.2f,
        Spin = 120,
    };

    [Asset("movies/Intro.mp4")]
    public static Movie Intro => new(1.5f, new Vector2(860, 1000), Stage);

    private static Action<float> Stage(SceneObject frame)
    {
        var glow = Picture(frame, "glow", 1000, Purple);
        var rays = Picture(frame, "rays", 860, Gold.WithAlpha(0.4f));
        frame.Child("sparks", Hub).Add(new ParticleSystem { Style = Sparks, PlayOnEnable = true });
        // The games are created before the chip, so that they emerge from behind it.
        var games = Array.ConvertAll(Games, game => Picture(frame, game, 140, Color.White));
        var chip = Picture(frame, "chip", 300, Color.White);
        var name = frame.Child("name", new Vector3(0, -215, 0)).Add(new Label
        {
            Text = Texts.Get("game.title"),
            Placement = Placement.Free,
            Width = 840,
            MaxLines = 1,
            FontSize = 96,
            Color = Color.Hex(0xFFF8EC),
            OutlineColor = Purple,
            OutlineWidth = 8,
        });
        frame.Add(new AudioSource { Clip = Sounds.Title, PlayOnEnable = true });

        return time =>
        {
            glow.LocalScale = rays.LocalScale = new Vector3(Maths.SmoothStep(time / 0.4f));
            rays.LocalRotation = Maths.Euler(0, 0, -24 * time);
            chip.LocalScale = new Vector3(Spring(time, from: 0));
            // The turn runs from 200 degrees to 0 and, as Spring overshoots to about 1.1, swings
            // to about -20 before it settles.
            chip.LocalRotation = Maths.Euler(0, 0, 200 * (1 - Spring(time, from: 0)));
            for (var i = 0; i < games.Length; i++)
            {
                // Integer division makes the third of five games the middle one, with bearings
                // -76, -38, 0, 38 and 76. An even count would fan out lopsidedly. The last game
                // starts at 0.39 s and rests at 0.79 s.
                FanOut(games[i], 38 * (i - games.Length / 2), Spring(time, from: 0.15f + 0.06f * i));
            }

            name.Object.LocalScale = new Vector3(Spring(time, from: 0.3f));
        };
    }

    private static SceneObject Picture(SceneObject frame, string icon, float size, Color color) => frame.Child(icon, Hub)
        .Add(new Image { Sprite = new IconSprite(icon), Color = color, Placement = Placement.Free, Width = size, Height = size })
        .Object;

    private static void FanOut(SceneObject game, float bearing, float progress)
    {
        // Bearing 0 points straight up and the minus sign sends positive bearings towards positive
        // x. At full progress, bearing 76 ends near (277, 139), tilted by a quarter of it, 19
        // degrees.
        game.LocalPosition = Hub + Vector3.Transform(Vector3.UnitY, Maths.Euler(0, 0, -bearing)) * FanRadius * progress;
        game.LocalRotation = Maths.Euler(0, 0, -bearing / 4);
        game.LocalScale = new Vector3(progress);
    }

    /// <summary>From 0 to 1 in 0.4 s, overshooting a little.</summary>
    private static float Spring(float time, float from)
    {
        // Runs from -1 to 0, and the clamp holds the result at 0 before the start and at 1 after
        // the end. The peak of about 1.1 comes some 0.23 s after the start.
        var left = Maths.Clamp01((time - from) / 0.4f) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }
}
