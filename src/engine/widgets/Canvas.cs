namespace com.quorvelgames.engine.widgets;

/// <summary>The root of a tree of widgets: it covers the screen and is 1,000 units high. Canvases do not nest.</summary>
public sealed class Canvas(CanvasLayer layer) : Widget
{
    public const float UnitsHigh = 1000;

    private Vector2 screen;

    /// <summary>Pixels for each canvas unit.</summary>
    public static float ScaleFactor => Display.Height / UnitsHigh;

    public static Vector2 ScreenUnits => Display.Size / ScaleFactor;

    public CanvasLayer Layer => layer;

    internal override void ArrangeAsRoot()
    {
        if (screen != Display.Size)
        {
            screen = Display.Size;
            Object.Position = new Vector3(screen / 2, 0);
            Object.LocalScale = new Vector3(ScaleFactor);
        }

        Arrange(ScreenUnits);
    }

    protected override void OnCreate() => ArrangeAsRoot();

    protected override void OnEnable() => Runtime.Get<WidgetSystem>().Add(this);

    protected override void OnDisable() => Runtime.Get<WidgetSystem>().Canvases.Remove(this);
}
