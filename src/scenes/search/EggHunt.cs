namespace quorvel.scenes;

/// <summary>The search event's part of the town: its context, the eggs and the spots at which they appear.</summary>
public static class EggHunt
{
    private const float Hover = 0.4f;

    // Wide enough that a tap on an egg's foot reaches it before the tap area of the hall that it stands in.
    private static readonly Patch Reach = new(-1.6f, -1.6f, 1.6f, 1.6f);

    // Along the clear strip at a hall's front, where no furniture or decoration stands before them.
    private static readonly Vector3[] HallSpots = [new(-9, 0, 5.6f), new(-2.6f, 0, 6.6f), new(3.4f, 0, 6.2f), new(9, 0, 5.6f)];

    private static readonly Vector3[] OutdoorSpots =
    [
        new(-10, 0, 3.5f), new(5.8f, 0, 5), new(17.5f, 0, 11), new(-4.5f, 0, 15.5f), new(10, 0, 15.6f),
        new(-28.4f, 0, -7), new(-28.4f, 0, 8), new(-10, 0, -6), new(-10, 0, -18), new(-21, 0, -18), new(-32, 0, -18),
        new(-10, 0, -30), new(18, 0, -19), new(4, 0, -18.6f),
    ];

    [Asset("search.egg")]
    public static Template<SearchWorldObject> Egg { get; } = new("egg", BuildEgg);

    /// <summary>Call it before any hall is built.</summary>
    public static void AddTo(SceneObject scene)
    {
        var hunt = scene.Child("search event");
        hunt.Add(new SearchEventContext
        {
            SearchEventScreen = SearchScreens.Shop,
            SearchEventButton = SearchScreens.EventButton,
            SessionBoostSpawnRate = new BoostAdEvent(Lifecycle.Config.SearchFrenzy),
        });
        AddSpots(hunt, OutdoorSpots);
    }

    public static void AddHallSpots(SceneObject floor) => AddSpots(floor, HallSpots);

    private static void AddSpots(SceneObject parent, Vector3[] spots)
    {
        foreach (var spot in spots)
        {
            parent.Child("egg spot", spot).Add(new SearchWorldObjectLocation());
        }
    }

    private static SearchWorldObject BuildEgg(SceneObject root)
    {
        var look = root.Child("look");
        var glow = look.Show("glow", EggModels.Glow);
        var shell = look.Show("shell", Chance.Pick(EggModels.Shells), Vector3.UnitY * Hover);
        var appear = new Clip("Appear", 0.45f, t => look.LocalScale = new Vector3(0.1f + 0.9f * Kit.Overshoot(t)));
        var hop = new Clip("Hop", Chance.Range(3.4f, 4.2f), t =>
        {
            var swing = MathF.Sin(t * 2 * MathF.Tau);
            shell.LocalPosition = Vector3.UnitY * (Hover + 0.35f * MathF.Abs(swing));
            shell.LocalRotation = Maths.Euler(0, 360 * t, 10 * swing);
            glow.LocalRotation = Maths.Yaw(-360 * t);
        })
        { Loops = true };
        look.Add(new Animation { Clip = appear, PlaysOnCreate = true, Cosmetic = true });
        shell.Add(new Animation { Clip = hop, PlaysOnCreate = true, Cosmetic = true });

        var target = root.TapArea(Reach, Hover + EggModels.Height, name: "egg");
        return new SearchWorldObject { Clickable = target.Add(new ClickableInfo { Type = ClickableType.Unknown }) };
    }
}
