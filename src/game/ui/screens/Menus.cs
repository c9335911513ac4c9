namespace quorvel.ui;

/// <summary>The usual way to show a menu that has no result.</summary>
public static class Menus
{
    /// <summary>Pushes the screen on the menu stack, and pops it when it reports that it is closed.</summary>
    public static void Open(ITemplate<IScreen> screen, ScreenConfig config) => ScreenController.MenuInstance.Open(screen, config);
}
