namespace quorvel.host;

/// <summary>
/// Most of a start is spent compiling code that runs for the first time and modelling meshes, both of which the whole
/// process shares. So spare cores go through that work early, each in a runtime of its own that is then thrown away.
/// </summary>
public static class WarmUp
{
    private const int SampleIcons = 8;

    internal static IReadOnlyList<Action> Rehearsals => [PaintIcons, PaintSplash, BuildTown];

    public static void Begin(HostOptions options)
    {
        foreach (var rehearsal in Rehearsals)
        {
            new Thread(() => Rehearse(options, rehearsal)) { IsBackground = true, Name = nameof(WarmUp) }.Start();
        }
    }

    private static void PaintIcons()
    {
        var icons = IconLibrary.Names().Take(SampleIcons).Select(name => new Image { Sprite = new IconSprite(name) });
        new Canvas(CanvasLayer.Hud).With([.. icons.Select(icon => new Widget { Width = 32, Height = 32 }.With(icon))]);
        Runtime.Get<WidgetSystem>().Paint();
    }

    private static void PaintSplash()
    {
        SceneObject.Build(() => Splash.Build(new SceneObject("splash")));
        Runtime.Get<WidgetSystem>().Paint();
    }

    private static void BuildTown()
    {
        SceneCatalog.RegisterAll();
        _ = Lifecycle.Config;
        Scenes.BuildDormant(Lifecycle.SceneOf(Lifecycle.LifecycleState.Town));
        foreach (var template in Assets.Store.Loaded.OfType<ITemplate<Component>>().ToList())
        {
            _ = template.Prototype;
        }
    }

    private static void Rehearse(HostOptions options, Action work)
    {
        // A folder that is never made: a rehearsal finds no save, and can write none.
        var nowhere = Path.Combine(options.DataFolder, "none");
        using var runtime = new Runtime(new RuntimeOptions { SaveFolder = nowhere, ContentFolder = options.ContentFolder });
        try
        {
            work();
        }
        catch (Exception)
        {
            // The game itself will meet the same fault, and report it.
        }
    }
}
