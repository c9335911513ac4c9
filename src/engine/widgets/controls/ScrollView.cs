namespace com.quorvelgames.engine.widgets;

/// <summary>A window on one child that may be larger, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 6;
    private const float RestingSpeed = 8;
    private const float BarWidth = 6;

    // How far the content has moved from its start, and how far it can.
    private float distance;
    private float range;
    private float speed;
    private bool isDragged;

    public ScrollView() => (Clips, BlocksPointer) = (true, true);

    public required Widget Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>Marks the position along the edge; null shows no bar.</summary>
    public Sprite? BarSprite { get; init; }

    /// <summary>The player cannot move it; code still can.</summary>
    public bool IsLocked { get; set; }

    public bool CanScroll => range > LineLayout.Tolerance;

    /// <summary>From 0 to 1. Vertically 1 is the top; horizontally 0 is the left.</summary>
    public float NormalizedPosition
    {
        get
        {
            EnsureLayout();
            var travelled = Maths.InverseLerp(0, range, distance);
            return Horizontal ? travelled : 1 - travelled;
        }
        set
        {
            EnsureLayout();
            JumpTo((Horizontal ? value : 1 - value) * range);
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>Scrolls every view around a widget so that it is as near their middle as it can be.</summary>
    public static void Reveal(Widget widget)
    {
        for (var above = widget.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Widget is ScrollView view)
            {
                view.NormalizedPosition = view.PositionCentering(widget);
            }
        }
    }

    /// <summary>The normalised position at which a widget of the content is nearest to the middle of the view.</summary>
    public float PositionCentering(Widget widget)
    {
        var away = Object.InverseTransformPoint(widget.ScreenPosition).AsVector2();
        var travelled = Maths.InverseLerp(0, range, distance - Along(away));
        return Horizontal ? travelled : 1 - travelled;
    }

    bool IDragHandler.TakesDrag(Vector2 direction) =>
        CanScroll && !IsLocked && Math.Abs(direction[Axis]) >= Math.Abs(direction[1 - Axis]);

    void IDragHandler.OnBeginDrag() => (isDragged, speed) = (true, 0);

    void IDragHandler.OnDrag(Vector2 movement)
    {
        var step = Along(movement) / Canvas.ScaleFactor;
        MoveTo(distance + step);
        speed = Maths.Lerp(speed, step / Math.Max(Time.UnscaledDelta, 0.001f), 0.4f);
    }

    void IDragHandler.OnEndDrag() => isDragged = false;

    internal void TurnWheel(float notches) => speed -= IsLocked ? 0 : notches * UnitsPerNotch * Friction;

    internal override bool CanShrink(int axis) => FixedLength(axis) is null && (axis == Axis || Content.CanShrink(axis));

    protected internal override void PaintOver(Painter painter)
    {
        if (!CanScroll || BarSprite is null)
        {
            return;
        }

        var track = Bounds.Grow(-2);
        var view = track.Size[Axis];
        var length = Math.Max(view * view / (view + range), 4 * BarWidth);
        var start = (view - length) * distance / range;
        var bar = Horizontal
            ? new Rect(track.X + start, track.Y, length, BarWidth)
            : new Rect(track.Right - BarWidth, track.Top - start - length, BarWidth, length);
        painter.DrawSprite(BarSprite, bar, Color.White);
    }

    protected override void OnUpdate()
    {
        if (isDragged || speed == 0)
        {
            return;
        }

        var kept = MathF.Exp(-Friction * Time.UnscaledDelta);
        MoveTo(distance + speed * (1 - kept) / Friction);
        speed = Math.Abs(speed) > RestingSpeed && distance > 0 && distance < range ? speed * kept : 0;
    }

    protected override void OnDisable() => (isDragged, speed) = (false, 0);

    private protected override Vector2 MeasureContent(Vector2 room) =>
        Content.Measure(room.WithElement(Axis, float.PositiveInfinity));

    private protected override bool ArrangeContent(Rect area)
    {
        var length = Math.Max(MeasureContent(area.Size)[Axis], area.Size[Axis]);
        range = length - area.Size[Axis];
        var place = Horizontal ? area with { Width = length } : area with { Y = area.Top - length, Height = length };
        Content.Place(place, Align.Stretch, Align.Stretch);
        MoveTo(distance);
        return true;
    }

    /// <summary>How much a movement of the content adds to the distance.</summary>
    private float Along(Vector2 movement) => Horizontal ? -movement.X : movement.Y;

    private void JumpTo(float target)
    {
        speed = 0;
        MoveTo(target);
    }

    private void MoveTo(float target)
    {
        distance = Math.Clamp(target, 0, range);
        Content.Offset = Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
    }
}
