/*
 * Puts mouse events into the input feed and runs a frame after each, so the game has handled them
 * when the method returns. PressAt leaves the button down until Release, so a drag is PressAt,
 * MoveTo, Release.
 */
namespace quorvel.tests;

/// <summary>Real mouse input for tests of widgets.</summary>
public static class PointerSteps
{
    public static void PressAt(this TestRuntime game, Vector2 point)
    {
        Input.Feed.MoveMouse(point);
        Input.Feed.Press(Key.MouseLeft);
        game.Frames();
    }

    public static void MoveTo(this TestRuntime game, Vector2 point)
    {
        Input.Feed.MoveMouse(point);
        game.Frames();
    }

    public static void Release(this TestRuntime game)
    {
        Input.Feed.Release(Key.MouseLeft);
        game.Frames();
    }

    public static void Click(this TestRuntime game, Widget widget)
    {
        game.PressAt(widget.ScreenRect.Center);
        game.Release();
    }

    public static void Click(this TestRuntime game, string id) =>
        game.Click(Runtime.Get<WidgetSystem>().Find(id) ?? throw new InvalidOperationException($"No widget '{id}' is visible."));
}
