/*
 * Draws the waiting picture and hands its changeable parts to a SplashScreenContext. Build lays
 * the logo, the loading column and the version over Backdrop, which other scenes also use without
 * the rest. The rays and the chips move through Sway, which poses them by the running time, so a
 * rebuilt splash carries on where the last one was. While a menu screen is open, Retreat fades the
 * logo and the loading line.
 */
namespace quorvel.scenes;

/// <summary>The screen that the player waits on: the logo under turning spotlights, a loading line and the version.</summary>
public static class Splash
{
    /// <summary>
    /// A full turn takes 2π / 0.16, about 39 seconds.
    /// </summary>
    private const float RaysRadiansPerSecond = -0.16f;

    public static SplashScreenContext Build(SceneObject root)
    {
        var loadingText = new Label { Text = Texts.Get("splash.loading"), FontSize = 28, Color = Theme.Panel };
        var infoText = new Label { Text = Texts.Get("splash.connectionHint"), FontSize = 22, Color = Theme.Panel };
        var version = new Label { FontSize = 18, Color = Theme.Panel.WithAlpha(0.6f), AlignY = Align.End, Margin = 24 };
        var loading = new Widget { Flow = Flow.Column, Gap = 16 }.With(BouncingChips(), loadingText);
        var info = new Image { Sprite = new PanelSprite(Theme.Ink.WithAlpha(0.6f), 16), Padding = 16 }.With(infoText);
        // Hidden from the start; only the context receives it, as InfoPanel.
        info.Visible = false;

        var sign = Logo.Build().Sign;
        // One opacity drives both parts, so they fade together; the info panel and the version
        // keep theirs.
        root.Add(new Retreat(HasDialog, opacity => sign.Alpha = loading.Alpha = opacity));
        Backdrop(root).With(
            sign,
            new Widget
            {
                Anchors = new Rect(0, 0, 1, 0.34f),
                AlignX = Align.Center,
                AlignY = Align.Start,
                Width = 496,
                Flow = Flow.Column,
                Gap = 24,
            }.With(loading, info),
            version);
        return root.Add(new SplashScreenContext
        {
            VersionText = version,
            LoadingPanel = loading,
            LoadingText = loadingText,
            InfoPanel = info,
            InfoText = infoText,
        });
    }

    /// <summary>A canvas with the background alone.</summary>
    public static Canvas Backdrop(SceneObject root)
    {
        var rays = Light("rays", size: 512, Theme.Panel.WithAlpha(0.1f));
        rays.Object.LocalScale = new Vector3(3.5f);
        // The angle is computed from the total time instead of being added up per frame, so the
        // frame rate does not change the speed.
        rays.Object.Add(new Sway(seconds =>
            rays.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RaysRadiansPerSecond * seconds)));
        var glow = Light("glow", size: 256, Color.Hex(0xFF7AC8).WithAlpha(0.45f));
        glow.Object.LocalScale = new Vector3(4);

        return new Canvas(CanvasLayer.Hud).Into(root).With(
            new Image { Sprite = new PanelSprite(Theme.Header.Darker(0.15f), 0) { BottomFill = Theme.Ink } },
            rays,
            glow);
    }

    /// <summary>
    /// Looks the menu up on each call, because the splash is built before the menu layer. While
    /// there is none, the comparison with null yields false and the logo stays.
    /// </summary>
    private static bool HasDialog() => ScreenController.GetByType(AbstractScreenController.ScreenType.Menu)?.ScreenCount > 0;

    private static Image Light(string icon, float size, Color color) => new Image
    {
        Sprite = new IconSprite(icon),
        Color = color,
        Width = size,
        Height = size,
        Anchors = Logo.Place,
        AlignX = Align.Center,
        AlignY = Align.Center,
    }.With();

    private static Widget BouncingChips()
    {
        var row = new Widget { Flow = Flow.Row, Gap = 16, Justify = Align.Center };
        foreach (var index in Enumerable.Range(0, 3))
        {
            var chip = new Image { Sprite = new IconSprite("chip"), Width = 40, Height = 40 };
            row.With(chip);
            // Max cuts off the lower half of the sine, so a chip rests for half of each 0.9-second
            // cycle and otherwise rises by up to 16. Subtracting the index makes each chip follow
            // its left neighbour by 1/7 second.
            chip.Object.Add(new Sway(seconds => chip.Offset = new Vector2(0, 16 * Math.Max(0, MathF.Sin(7 * seconds - index)))));
        }

        return row;
    }
}
