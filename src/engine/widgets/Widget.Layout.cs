namespace com.quorvelgames.engine.widgets;

// Sizes are measured bottom up and handed out top down. Both steps skip every branch in which nothing has changed.
public partial class Widget
{
    private readonly List<Widget> items = [];
    private Vector2 size;
    private Vector2? center;
    private (Vector2 Room, Vector2 Size)? measured;
    private bool itemsAreStale = true;

    /// <summary>The children need more room than the widget has.</summary>
    internal bool Overflows { get; private set; }

    /// <summary>Scratch: the length that the parent's row or column allots to this widget and its margin.</summary>
    internal float Share { get; set; }

    private protected bool NeedsArranging { get; private set; } = true;

    /// <summary>The visible widgets directly below; objects that carry none are looked through.</summary>
    internal List<Widget> Items
    {
        get
        {
            if (itemsAreStale)
            {
                itemsAreStale = false;
                items.Clear();
                Gather(Object);
            }

            return items;
        }
    }

    internal void MarkDirty() => (measured, itemsAreStale, NeedsArranging) = (null, true, true);

    internal float? FixedLength(int axis) => axis == 0 ? Width : Height;

    /// <summary>The size that the widget asks for, margin included.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (measured is { } last && Vector2.LessThanOrEqualAll(last.Size, room) && Vector2.LessThanOrEqualAll(room, last.Room))
        {
            return last.Size;
        }

        var own = Limit(room - Margin.Total);
        var content = MeasureContent(Vector2.Max(own - Padding.Total, Vector2.Zero));
        var wanted = Limit(Vector2.Min(content + Padding.Total, own)) + Margin.Total;
        measured = (room, wanted);
        return wanted;
    }

    /// <summary>Aligns the widget in a place given around the parent's centre.</summary>
    internal void Place(Rect place, Align defaultX, Align defaultY)
    {
        place = new Rect(
            place.X + place.Width * Anchors.X,
            place.Y + place.Height * Anchors.Y,
            place.Width * Anchors.Width,
            place.Height * Anchors.Height);
        var (x, y) = (AlignX ?? defaultX, AlignY ?? defaultY);
        var area = Margin.Shrink(place);
        var wanted = x == Align.Stretch && y == Align.Stretch ? area.Size : Measure(place.Size) - Margin.Total;
        var chosen = Limit(new(x == Align.Stretch ? area.Width : wanted.X, y == Align.Stretch ? area.Height : wanted.Y));
        var slack = area.Size - chosen;
        MoveTo(area.Center + new Vector2(x.Fraction() - 0.5f, 0.5f - y.Fraction()) * slack);
        Arrange(chosen);
    }

    internal void Arrange(Vector2 newSize)
    {
        if (!NeedsArranging && newSize == size)
        {
            return;
        }

        (size, NeedsArranging) = (newSize, false);
        Overflows = !ArrangeContent(Padding.Shrink(Bounds));
        foreach (var item in Items)
        {
            if (item.Placement == Placement.Floating)
            {
                item.Place(Bounds, Align.Stretch, Align.Stretch);
            }
            else if (item.Placement == Placement.Free)
            {
                item.ArrangeFreely();
            }
        }
    }

    /// <summary>Whether the widget can make do with less than it asked for. Axis 0 is x.</summary>
    internal virtual bool CanShrink(int axis)
    {
        if (FixedLength(axis) is not null)
        {
            return false;
        }

        foreach (var item in Items)
        {
            if (item.Placement == Placement.InFlow && item.CanShrink(axis))
            {
                return true;
            }
        }

        return false;
    }

    internal virtual void ArrangeAsRoot() => Arrange(Measure(Canvas.ScreenUnits) - Margin.Total);

    private protected virtual Vector2 MeasureContent(Vector2 room) => Flow switch
    {
        Flow.Stack => StackLayout.Measure(this, room),
        Flow.Grid => GridLayout.Measure(this, room),
        _ => LineLayout.Measure(this, room),
    };

    /// <summary>Returns whether the content fits.</summary>
    private protected virtual bool ArrangeContent(Rect area) => Flow switch
    {
        Flow.Stack => StackLayout.Arrange(this, area),
        Flow.Grid => GridLayout.Arrange(this, area),
        _ => LineLayout.Arrange(this, area),
    };

    private protected void EnsureLayout()
    {
        var root = this;
        for (var above = Object.Parent; above is not null; above = above.Parent)
        {
            root = above.Widget ?? root;
        }

        root.ArrangeAsRoot();
    }

    private void ArrangeFreely() => Arrange(Measure(new Vector2(float.PositiveInfinity)) - Margin.Total);

    // Writing only on a change leaves room for code that moves the object itself.
    private void MoveTo(Vector2 newCenter)
    {
        if (center == newCenter)
        {
            return;
        }

        center = newCenter;
        Object.LocalPosition = new Vector3(newCenter + Offset, 0);
    }

    private Vector2 Limit(Vector2 wanted) =>
        Vector2.Max(Vector2.Min(new(Width ?? wanted.X, Height ?? wanted.Y), MaxSize), MinSize);

    private void Gather(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf || child.IsDoomed)
            {
                continue;
            }

            if (child.Widget is { } widget)
            {
                items.Add(widget);
            }
            else
            {
                Gather(child);
            }
        }
    }
}
