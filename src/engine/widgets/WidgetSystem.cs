namespace com.quorvelgames.engine.widgets;

/// <summary>Knows the live canvases: keeps their layout current, finds widgets in them and paints them.</summary>
public sealed class WidgetSystem
{
    // Shadows and badges reach beyond their widget.
    private const float CullingMargin = 48;

    private readonly Atlas atlas = new();
    private readonly Painter screenPainter;
    private readonly Painter worldPainter;

    public WidgetSystem() => (screenPainter, worldPainter) = (new Painter(Screen, atlas), new Painter(WorldText, atlas));

    /// <summary>The interface, in pixels from the bottom left, as of the last <see cref="Paint"/>.</summary>
    public QuadList Screen { get; } = new();

    /// <summary>Texts that stand in the world, in world coordinates, as of the last <see cref="Paint"/>.</summary>
    public QuadList WorldText { get; } = new();

    /// <summary>Back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<WorldLabel> WorldLabels { get; } = [];

    /// <summary>The visible widgets, back to front.</summary>
    public List<Widget> VisibleWidgets()
    {
        UpdateLayout();
        var widgets = new List<Widget>();
        foreach (var canvas in Canvases)
        {
            canvas.Object.GetAllInChildren(into: widgets);
        }

        return widgets;
    }

    /// <summary>The frontmost visible widget of that id.</summary>
    public Widget? Find(string id) => VisibleWidgets().FindLast(widget => widget.Id == id);

    /// <summary>The frontmost widget that blocks the pointer at a point of the screen.</summary>
    public Widget? HitTest(Vector2 point)
    {
        UpdateLayout();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvases[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a click on the widget's centre would land on it.</summary>
    public bool IsReachable(Widget widget) => IsWithin(HitTest(widget.ScreenRect.Center)?.Object, widget.Object);

    /// <summary>Describes every visible text that is cut off or overlaps another, and every layout that spills over.</summary>
    public List<string> FindClipped() => TextFaults.In(VisibleWidgets());

    public void Paint(int worldLayerMask = ~0)
    {
        UpdateLayout();
        atlas.BeginFrame(Canvas.ScaleFactor);
        Screen.Clear();
        WorldText.Clear();
        screenPainter.Scale = Canvas.ScaleFactor;
        foreach (var canvas in Canvases)
        {
            PaintBranch(canvas.Object, 1, null);
        }

        foreach (var label in WorldLabels)
        {
            if ((worldLayerMask & 1 << label.Object.Layer) != 0)
            {
                Log.Guard((label, worldPainter), static call => call.label.Paint(call.worldPainter));
            }
        }
    }

    internal static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    internal void Add(Canvas canvas) => Canvases.Insert(Canvases.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);

    internal void UpdateLayout()
    {
        foreach (var canvas in Canvases)
        {
            Log.Guard(canvas, static canvas => canvas.ArrangeAsRoot());
        }
    }

    private static Widget? HitTest(Widget widget, Vector2 point)
    {
        var inside = (widget.Clips || widget.BlocksPointer) && widget.LastScreenRect.Contains(point);
        if (widget.Clips && !inside)
        {
            return null;
        }

        for (var i = widget.Items.Count - 1; i >= 0; i--)
        {
            if (HitTest(widget.Items[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget.BlocksPointer ? widget : null;
    }

    private void PaintBranch(SceneObject branch, float alpha, Rect? clip)
    {
        var widget = branch.Widget;
        alpha *= widget?.Alpha ?? 1;
        if (alpha <= 0 || widget is not null && clip?.Intersect(widget.LastScreenRect.Grow(CullingMargin)).IsEmpty == true)
        {
            return;
        }

        Aim(branch, alpha, clip);
        for (var i = 0; i < branch.Components.Count; i++)
        {
            if (branch.Components[i] is ICanvasGraphic graphic && (branch.Components[i].Enabled || graphic is not Widget))
            {
                Log.Guard((graphic, screenPainter), static call => call.graphic.Paint(call.screenPainter));
            }
        }

        var inner = widget is { Clips: true } ? widget.LastScreenRect.Intersect(clip ?? widget.LastScreenRect) : clip;
        for (var i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i].ActiveSelf)
            {
                PaintBranch(branch.Children[i], alpha, inner);
            }
        }

        Aim(branch, alpha, clip);
        Log.Guard((widget, screenPainter), static call => call.widget?.PaintOver(call.screenPainter));
    }

    private void Aim(SceneObject branch, float alpha, Rect? clip) =>
        (screenPainter.Pose, screenPainter.Alpha, screenPainter.Clip) = (branch.WorldMatrix, alpha, clip);
}
