namespace quorvel.desktop;

/// <summary>The part of the window that shows the game, in pixels: all of it, unless it is too wide or too narrow.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height, bool HasBars)
{
    public Vector2 Corner => new(X, Y);

    public static Viewport Within(WindowSize window)
    {
        var (width, height) = window.Trimmed;
        return new Viewport((window.Width - width) / 2, (window.Height - height) / 2, width, height, window != window.Trimmed);
    }
}
