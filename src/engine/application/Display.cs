namespace com.quorvelgames.engine;

/// <summary>The surface the game is shown on, in pixels counted from the bottom left. The host keeps it up to date.</summary>
public static class Display
{
    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);

    public static float DotsPerInch
    {
        get => State.DotsPerInch;
        set => State.DotsPerInch = value;
    }

    /// <summary>False without a window. Only what has no effect on the game may be skipped then.</summary>
    public static bool IsDrawn
    {
        get => State.IsDrawn;
        set => State.IsDrawn = value;
    }

    private static Surface State => Runtime.Get<Surface>();

    public static void Resize(int width, int height) => (State.Width, State.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    private sealed class Surface
    {
        public int Width { get; set; } = 1280;
        public int Height { get; set; } = 800;
        public float DotsPerInch { get; set; } = 96;
        public bool IsDrawn { get; set; }
    }
}
