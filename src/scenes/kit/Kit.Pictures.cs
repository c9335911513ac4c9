namespace quorvel.scenes;

public static partial class Kit
{
    /// <summary>The drawing content/icons/NAME.svg.</summary>
    public static Image Icon(string name, float size = 48) => Icon(new IconSprite(name), size);

    public static Image Icon(Sprite? sprite, float size = 48) =>
        new Image { Sprite = sprite, Width = size, Height = size }.With();

    /// <summary>One of the white shapes (dot, ring, spark, glow, rays, pointer) in a colour.</summary>
    public static Image Shape(string name, Color color, float size)
    {
        var shape = Icon(name, size);
        shape.Color = color;
        return shape;
    }

    /// <summary>An icon on a light square, to lead a row.</summary>
    public static Image IconTile(string name, float size = 72) => IconTile(Icon(name, size * 0.74f), size);

    public static Image IconTile(Image icon, float size = 72) =>
        new Image { Sprite = Theme.Flat(Theme.Panel, 14), Width = size, Height = size }.With(icon);

    /// <summary>A large icon in turning rays, to head a reward or an offer.</summary>
    public static Widget Hero(string name, float size = 128) => Hero(Icon(name, size), size);

    public static Widget Hero(Component picture, float size = 128) => Stack(
        Shape("rays", Theme.Gold.WithAlpha(0.7f), size * 1.6f).Spinning(),
        Shape("glow", Theme.Gold.WithAlpha(0.7f), size * 1.4f),
        picture);

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static Image Badge() => Badge(Icon("alert", 20));

    public static Image CountBadge(out LocalizableText count) =>
        Badge(Value(TextStyle.Small.OneLine.In(Color.White)).As(out count).Margin(new Edges(Step, 0)));

    /// <summary>A bar from 0 to 1, green unless a colour is given. A label is centred on it.</summary>
    public static Slider Bar(Color? color = null, Component? label = null, float height = 28)
    {
        var fill = new Image { Sprite = Theme.Glossy(color ?? Theme.Buy, 999) }.Filling().Margin(3);
        var track = Theme.Pill(Theme.Shade(Theme.Quiet, 0.55f));
        return new Slider { Fill = fill, Sprite = track, Height = height }.With(fill, label);
    }

    /// <summary>A bar that glides and sparkles. Its <see cref="ResponsiveSlider.Slider"/> is the piece to place.</summary>
    public static ResponsiveSlider GlidingSlider(Color? color = null, Component? label = null, float height = 28)
    {
        var bar = Bar(color, label, height);
        return new ResponsiveSlider { Slider = bar, ParticleSystem = TipSparks(bar), ClearFx = ClearBurst(bar) };
    }

    /// <summary>As <see cref="GlidingSlider"/>, for a bar that moves by itself.</summary>
    public static ResponsiveProgressBar GlidingBar(Color? color = null, Component? label = null, float height = 28)
    {
        var bar = Bar(color, label, height);
        return new ResponsiveProgressBar { FillRect = bar.Fill, FillFx = TipSparks(bar), ClearFx = ClearBurst(bar) }.Driving(bar);
    }

    /// <summary>A ring that shows progress by the fill amount of <paramref name="fill"/>.</summary>
    public static Image Ring(Color color, float size, out Image fill) =>
        Shape("ring", Theme.Ink.WithAlpha(0.5f), size).With(Shape("ring", color, size).As(out fill));

    /// <summary>
    /// A picture of the models that are put under the camera's focus points, seen from above at an angle.
    /// <paramref name="worldHeight"/> is how many world units it spans from bottom to top.
    /// </summary>
    public static RawImage Preview(float width, float height, float worldHeight, out UiCamera camera)
    {
        var image = new RawImage { Width = width, Height = height }.With();
        var rig = image.Object.Child("Preview");
        var focus = rig.Child("Focus", new Vector3(0, -worldHeight * 0.15f, 0));
        var spinner = focus.Child("Spinner");
        var eye = rig.Child("Camera", new Vector3(0, 55, -85));
        eye.LocalRotation = Maths.LookRotation(-eye.LocalPosition);
        var turn = new Clip("Turn", 20, t => spinner.LocalRotation = Maths.Yaw(30 + 360 * t)) { Loops = true };
        var spawn = new Clip(UiCamera.SpawnState, 0.3f, t => focus.LocalScale = new Vector3(0.4f + 0.6f * Overshoot(t)));
        spinner.Add(new Animation { Clip = turn, PlaysOnCreate = true, Cosmetic = true });
        camera = rig.Add(new UiCamera
        {
            Camera = eye.Add(new Camera
            {
                Enabled = false,
                Orthographic = true,
                OrthographicSize = worldHeight / 2,
                CullingMask = 1 << Layers.Ui,
            }),
            CameraFocusPoint = focus,
            CameraFocusPointSpinner = spinner,
            Animator = rig.Add(new Animator { States = [spawn] }),
            ResolutionFactor = 1.6f,
        });
        return image;
    }

    /// <summary>Runs from 0 to 1 and swings a little past the end.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    private static Image Badge(Component content) =>
        new Image { Sprite = Theme.Glossy(Theme.Alert, 999) with { Outline = 2.5f, OutlineColor = Color.White } }
            .With(content).AtLeast(32, 32).Pinned(Align.End, Align.Start, right: Step, up: Step).Pulsing();

    private static ParticleSystem TipSparks(Slider bar) =>
        UiEffects.Emitter(UiEffects.BarSparks).Pinned(Align.End, Align.Center).Into(bar.Fill.Object);

    private static ParticleSystem ClearBurst(Slider bar) =>
        UiEffects.Emitter(UiEffects.Confetti).Pinned(Align.Center, Align.Center).Into(bar.Object);
}
