/*
 * Answers the camera's questions from the current touches and from what Update kept of the
 * previous frame. Taps and pans need exactly one touch, zooming exactly two. Update runs after the
 * checks, so a finger's last frame is still judged by the drag flag and widget test recorded
 * before it.
 */
namespace quorvel.game;

/// <summary>One finger taps and pans, two pinch.</summary>
public sealed class TouchCameraInputHelper : ICameraInputHelper
{
    private readonly float pixelDragThreshold = ICameraInputHelper.PixelDragThreshold;
    private bool isDragging;
    private bool ignoreClickUntilTouchClear;
    private bool ignoreInputUntilNextFrame;
    private Vector2 touchStartPosition;
    private Vector2 currentTouchPosition;

    public void Update()
    {
        var touches = Input.Touches;
        ignoreInputUntilNextFrame = touches.Count > 0 && PointerSystem.IsOverWidget(touches[0].Position);
        // Two fingers set this, and it holds until no touch is left, so that lifting a pinch one
        // finger at a time does not click.
        ignoreClickUntilTouchClear = touches.Count == 2 || (touches.Count > 0 && ignoreClickUntilTouchClear);
        if (touches is not [var touch])
        {
            isDragging = false;
            return;
        }

        currentTouchPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            touchStartPosition = touch.Position;
        }
        else
        {
            isDragging |= Vector2.Distance(touchStartPosition, currentTouchPosition) > pixelDragThreshold;
        }
    }

    public bool CheckClicked(out Vector2 position)
    {
        position = currentTouchPosition;
        var ignored = ignoreClickUntilTouchClear || ignoreInputUntilNextFrame || isDragging;
        return !ignored && Input.Touches is [{ Phase: TouchPhase.Ended }];
    }

    public bool CheckPanning(out Vector2 position, out Vector2 delta)
    {
        (position, delta) = (currentTouchPosition, Vector2.Zero);
        if (ignoreInputUntilNextFrame || Input.Touches is not [var touch])
        {
            return false;
        }

        // A resting finger gives a zero delta but still counts as panning, which keeps the target
        // from coasting.
        delta = touch.Phase == TouchPhase.Moved ? -touch.Delta : Vector2.Zero;
        return true;
    }

    public bool CheckZoom(out float zoomFactor)
    {
        zoomFactor = 1;
        if (ignoreInputUntilNextFrame || Input.Touches is not [var first, var second])
        {
            return false;
        }

        // Two fingers on one spot have no ratio, and a field of view that is not a number never recovers.
        if (Vector2.Distance(first.Position, second.Position) is > 0 and var apart)
        {
            // Position minus delta is where a finger was: fingers that go from 100 to 200 pixels
            // apart give 0.5, which zooms in.
            zoomFactor = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta) / apart;
        }

        return true;
    }
}
