namespace quorvel.game;

/// <summary>Tells prompts and banners that nobody asked for when they may appear.</summary>
public static class Attention
{
    public static bool IsFree =>
        ScreenController.MenuInstance.ScreenCount == 0 && TutorialContext.Instance?.CanStartTutorial != true;
}
