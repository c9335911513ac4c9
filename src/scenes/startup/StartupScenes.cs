/*
 * Assembles the startup scenes, each from a picture out of Splash and a context that is added
 * last. Intro and DiskFull take the bare backdrop, PreBoot and Boot the whole splash. DiskFull and
 * Boot also stack a menu layer for their boxes.
 */
namespace quorvel.scenes;

/// <summary>The scenes on the way to the town. They all show the same picture, so that the player sees one screen.</summary>
public static class StartupScenes
{
    public static Template<YesNoMessageBox> DiskFullBox { get; } =
        Kit.MessageBox("diskFull", "diskFull.title", "diskFull.message", "diskFull.retry", "exit.leave", "warning");

    public static void Intro(SceneObject root)
    {
        // The sign and the entrance clip must come from the same Build call, so that the clip
        // moves the sign on show.
        var logo = Logo.Build();
        Splash.Backdrop(root).With(logo.Sign);
        root.Add(new IntroContext { Title = root.Add(new Animation { Clip = logo.Entrance }) });
    }

    public static void PreBoot(SceneObject root)
    {
        Splash.Build(root);
        root.Add(new PreBootContext());
    }

    public static void DiskFull(SceneObject root)
    {
        Splash.Backdrop(root);
        ScreenLayers.Stack(root, CanvasLayer.Menus, AbstractScreenController.ScreenType.Menu);
        root.Add(new DiskFullContext { Box = DiskFullBox });
    }

    public static void Boot(SceneObject root)
    {
        Splash.Build(root);
        Speakers.Ensure();
        PurchaseScreens.EnsureShop();
        // These two objects are created without the root, so they are not among its children.
        new SceneObject(nameof(GooglePlayServicesContext)).Add(new GooglePlayServicesContext());
        new SceneObject(nameof(GameCenterContext)).Add(new GameCenterContext());
        // Splash looks up this same Menu type to decide when its logo has to retreat.
        ScreenLayers.Stack(root, CanvasLayer.Menus, AbstractScreenController.ScreenType.Menu);
        DeveloperConsole.Ensure();
        root.Add(new BootContext { DSGVOScreen_v2 = ConsentScreens.First, DSGVOManageScreen_v2 = ConsentScreens.Manage });
    }
}
