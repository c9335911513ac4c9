/*
 * Follows one pointer at a time from press to release. Update picks the finger or the mouse and
 * feeds Follow, which runs Press, Move and Release in that order. Press remembers the object hit
 * and the handlers found above it, Move may start a drag and keeps the pressed look current, and
 * Release sends the click and the end of the drag before forgetting everything. Handlers are
 * looked up by Above and, apart from clearing IsPressed, called through Tell, both of which pass
 * over components that are not running or are doomed.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Turns the mouse and the first finger into presses, clicks and drags of the frontmost widget under them.</summary>
public sealed class PointerSystem
{
    // In canvas units.
    private const float DragThreshold = 10;

    private readonly WidgetSystem widgets = Runtime.Get<WidgetSystem>();
    /// <summary>
    /// The id of the touch being followed, or null when there is none; other fingers are ignored
    /// until it lifts or is lost.
    /// </summary>
    private int? finger;
    private SceneObject? origin;
    private Selectable? pressed;
    private IClickHandler? clickTarget;
    private IDragHandler? dragTarget;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    /// <summary>
    /// The search stops at the nearest listening Selectable, so a disabled one shows the arrow even
    /// if an enabled one lies above it.
    /// </summary>
    public CursorShape Cursor =>
        Above<Selectable>(HitAt(Input.MousePosition)) is { Interactable: true } hovered ? hovered.Cursor : CursorShape.Arrow;

    public static bool IsOverWidget(Vector2 point) => Runtime.Get<WidgetSystem>().HitTest(point) is not null;

    internal void Update()
    {
        // A remembered finger keeps this branch in use even with no touches left, so that its
        // press can be ended before the mouse takes over.
        if (Input.Touches.Count > 0 || finger is not null)
        {
            FollowFinger();
        }
        else
        {
            Follow(Input.MousePosition, Input.WentDown(Key.MouseLeft), Input.WentUp(Key.MouseLeft));
        }

        if (Input.Wheel != 0)
        {
            TurnWheel();
        }
    }

    private static T? Above<T>(SceneObject? start, Func<T, bool>? accepts = null) where T : class
    {
        for (var above = start; above is not null; above = above.Parent)
        {
            // With no filter the comparison is null != false, which is true, so the handler is
            // accepted.
            if (above.Get<T>() is { } handler && IsListening(handler) && accepts?.Invoke(handler) != false)
            {
                return handler;
            }
        }

        return null;
    }

    private static bool IsListening(object handler) => handler is Component { IsRunning: true, Object.IsDoomed: false };

    // A fault in a handler must not leave a button stuck down.
    private static void Tell<T>(T? handler, Vector2 point, Action<T, Vector2> message) where T : class
    {
        // Checked again here because a handler found at the press may have stopped or been doomed
        // since.
        if (handler is not null && IsListening(handler))
        {
            Log.Guard((handler, point, message), static call => call.message(call.handler, call.point));
        }
    }

    private SceneObject? HitAt(Vector2 point) => widgets.HitTest(point)?.Object;

    private void TurnWheel() =>
        Above<ScrollView>(HitAt(Input.MousePosition), static view => view.CanScroll)?.TurnWheel(Input.Wheel);

    private void FollowFinger()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // Without a finger only a touch that has just begun will do; afterwards only the touch
            // with the same id.
            if (finger is null ? touch.Phase != TouchPhase.Began : touch.FingerId != finger)
            {
                continue;
            }

            if (touch.Phase == TouchPhase.Canceled)
            {
                break;
            }

            finger = touch.Phase == TouchPhase.Ended ? null : touch.FingerId;
            Follow(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
            return;
        }

        (finger, clickTarget) = (null, null);
        // Reached when the touch is cancelled or missing. With the click target cleared, this ends
        // the press and any drag without a click.
        Release(lastPosition);
    }

    private void Follow(Vector2 position, bool wentDown, bool wentUp)
    {
        if (wentDown)
        {
            Press(position);
        }
        else if (origin is not null)
        {
            Move(position);
        }

        // Updated only after Move, which needs the previous position to work out the movement.
        lastPosition = position;
        if (wentUp)
        {
            Release(position);
        }
    }

    private void Press(Vector2 position)
    {
        (origin, pressPosition) = (HitAt(position), position);
        (pressed, clickTarget) = (Above<Selectable>(origin), Above<IClickHandler>(origin));
        Tell(pressed, position, static (selectable, _) => selectable.IsPressed = true);
    }

    private void Move(Vector2 position)
    {
        // The threshold is scaled to screen pixels: at a scale factor of 2 the pointer must travel
        // more than 20. While nobody takes the drag, each later move asks again with its current
        // direction.
        if (dragTarget is null && Vector2.Distance(position, pressPosition) > DragThreshold * Canvas.ScaleFactor)
        {
            BeginDrag(position - pressPosition);
        }

        Tell(dragTarget, position - lastPosition, static (target, movement) => target.OnDrag(movement));
        // The pressed look goes when the pointer leaves the widget and returns when it comes back.
        if (pressed is not null && Above<Selectable>(HitAt(position)) == pressed)
        {
            Tell(pressed, position, static (selectable, _) => selectable.IsPressed = true);
        }
        else
        {
            pressed?.IsPressed = false;
        }
    }

    private void BeginDrag(Vector2 direction)
    {
        dragTarget = Above<IDragHandler>(origin, handler => handler.TakesDrag(direction));
        // A drag taken by another object, such as a list around a button, cancels the press and
        // click. If the same object handles both, the click survives.
        if (dragTarget is Component taker && taker.Object != (clickTarget as Component)?.Object)
        {
            pressed?.IsPressed = false;
            (pressed, clickTarget) = (null, null);
        }

        Tell(dragTarget, direction, static (target, _) => target.OnBeginDrag());
    }

    private void Release(Vector2 position)
    {
        pressed?.IsPressed = false;
        // A click needs the release to find the same handler as the press, though not the same
        // child object.
        if (clickTarget is not null && Above<IClickHandler>(HitAt(position)) == clickTarget)
        {
            Tell(clickTarget, position, static (target, point) => target.OnClick(point));
        }

        Tell(dragTarget, position, static (target, _) => target.OnEndDrag());
        (origin, pressed, clickTarget, dragTarget) = (null, null, null, null);
    }
}
