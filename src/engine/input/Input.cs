namespace com.quorvelgames.engine;

/// <summary>This frame's mouse, keys and touches. Positions are pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>Where the host reports what happened; it shows from the next frame on.</summary>
    public static InputState Feed => Runtime.Current.Input;

    public static Vector2 MousePosition => Feed.MousePosition;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    public static string TypedText => Feed.TypedText;
    public static IReadOnlyList<Touch> Touches => Feed.Touches;
    public static bool HasTouchScreen => Feed.HasTouchScreen;

    public static bool IsHeld(Key key) => Feed.IsHeld(key);

    public static bool WentDown(Key key) => Feed.IsHeld(key) && Feed.Changed(key);

    public static bool WentUp(Key key) => !Feed.IsHeld(key) && Feed.Changed(key);
}
