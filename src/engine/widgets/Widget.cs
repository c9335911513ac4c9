namespace com.quorvelgames.engine.widgets;

/// <summary>
/// A rectangle of the interface, centred on its object and measured in canvas units. An object carries at most one.
/// Under a canvas, an object's world position is its place on the screen in pixels.
/// </summary>
public partial class Widget : Component, ICanvasGraphic
{
    /// <summary>A name by which scripts and tests find the widget.</summary>
    public string? Id { get; set; }

    /// <summary>Null leaves the width to the content and the parent.</summary>
    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of what the other children of a row or column leave over.</summary>
    public float Grow { get; set => Change(ref field, value); }
    public Edges Margin { get; set => Change(ref field, value); }
    public Placement Placement { get; set => Change(ref field, value); }

    /// <summary>Null follows the parent's <see cref="ItemAlign"/>.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }
    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>The part of its place that the widget is aligned in, as fractions from the bottom left.</summary>
    public Rect Anchors { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public Flow Flow { get; set => Change(ref field, value); }
    public Edges Padding { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }
    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>Where the children of a row or column gather when they do not fill it.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>How children sit across the flow. Null centres them in a row and stretches them elsewhere.</summary>
    public Align? ItemAlign { get; set => Change(ref field, value); }

    /// <summary>Moves the widget from its place (y up) without disturbing its neighbours.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            Object?.LocalPosition += new Vector3(value - field, 0);
            field = value;
        }
    }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts the children off at the widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer hits this widget instead of what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A hidden widget takes no room.</summary>
    public bool Visible
    {
        get => Object.ActiveSelf;
        set => Object.SetActive(value);
    }

    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    /// <summary>The centre in screen pixels.</summary>
    public Vector3 ScreenPosition
    {
        get
        {
            EnsureLayout();
            return Object.Position;
        }
    }

    /// <summary>In screen pixels, ignoring any rotation.</summary>
    public Rect ScreenRect
    {
        get
        {
            EnsureLayout();
            return LastScreenRect;
        }
    }

    internal Rect LastScreenRect => Rect.Around(Object.Position.AsVector2(), size * Vector2.Abs(Object.Scale.AsVector2()));

    /// <summary>The widget's rectangle around its own centre, as last laid out.</summary>
    protected Rect Bounds => Rect.Around(Vector2.Zero, size);

    /// <summary>Draws the widget itself, behind its children.</summary>
    public virtual void Paint(Painter painter) { }

    /// <summary>Draws in front of the children.</summary>
    protected internal virtual void PaintOver(Painter painter) { }

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return;
        }

        property = value;
        Object?.InvalidateLayout();
    }
}
