/*
 * Answers the camera's questions from mouse and keys, using what Update stored at the end of the
 * previous frame. While the button is held, Update shifts the current position to last, and
 * panning returns their difference once the pointer has strayed past the threshold. The checks
 * must run before Update, which clears isDragging on release and would turn the end of a drag into
 * a click.
 */
namespace quorvel.game;

/// <summary>The left button taps and pans, as do the arrow keys; the wheel and the plus and minus keys zoom.</summary>
public sealed class MouseCameraInputHelper : ICameraInputHelper
{
    private const float ArrowPixelsPerSecond = 200;
    private const float ZoomPerNotch = 0.1f;

    private readonly float pixelDragThreshold = ICameraInputHelper.PixelDragThreshold;
    private bool isDragging;
    private bool ignoreInputUntilNextFrame;
    private Vector2 mouseStartPosition;
    private Vector2 lastMousePosition;
    private Vector2 currentMousePosition;

    public void Update()
    {
        ignoreInputUntilNextFrame = PointerSystem.IsOverWidget(Input.MousePosition);
        if (Input.WentDown(Key.MouseLeft))
        {
            mouseStartPosition = lastMousePosition = currentMousePosition = Input.MousePosition;
        }

        if (!Input.IsHeld(Key.MouseLeft))
        {
            isDragging = false;
            return;
        }

        (lastMousePosition, currentMousePosition) = (currentMousePosition, Input.MousePosition);
        // Once set it stays until release, so a drag that returns to its start is still no tap.
        isDragging |= Vector2.Distance(mouseStartPosition, currentMousePosition) > pixelDragThreshold;
    }

    public bool CheckClicked(out Vector2 position)
    {
        position = currentMousePosition;
        return !ignoreInputUntilNextFrame && Input.WentUp(Key.MouseLeft) && !isDragging;
    }

    public bool CheckPanning(out Vector2 position, out Vector2 delta)
    {
        (position, delta) = (currentMousePosition, Vector2.Zero);
        if (ignoreInputUntilNextFrame)
        {
            return false;
        }

        if (HandleArrowPanning(out delta))
        {
            return true;
        }

        if (!Input.IsHeld(Key.MouseLeft))
        {
            return false;
        }

        // A helper created while the button is held misses the press: its first Update leaves last
        // at zero and current at the pointer, a jump that this test drops.
        if (isDragging && lastMousePosition != Vector2.Zero)
        {
            delta = lastMousePosition - currentMousePosition;
        }

        // Holding still counts as panning with a zero delta, so the caller does not start to
        // coast.
        return true;
    }

    public bool CheckZoom(out float zoomFactor)
    {
        zoomFactor = 1;
        if (ignoreInputUntilNextFrame)
        {
            return false;
        }

        if (HandlePlusMinusZooming(out zoomFactor))
        {
            return true;
        }

        // A wheel value of 1 gives 0.9, and -1 gives 1.1.
        zoomFactor = 1 - ZoomPerNotch * Input.Wheel;
        return Input.Wheel != 0;
    }

    private static bool HandlePlusMinusZooming(out float zoomFactor)
    {
        var direction = Input.IsHeld(Key.Plus) ? -1 : Input.IsHeld(Key.Minus) ? 1 : 0;
        zoomFactor = 1 + direction * Time.Delta;
        return direction != 0;
    }

    private static bool HandleArrowPanning(out Vector2 delta)
    {
        var (left, right) = (Input.IsHeld(Key.Left), Input.IsHeld(Key.Right));
        var (up, down) = (Input.IsHeld(Key.Up), Input.IsHeld(Key.Down));
        // Right wins over left, while up and down cancel out; in a 0.02 second frame one held key
        // gives 4 pixels.
        delta = new Vector2(right ? 1 : left ? -1 : 0, (up ? 1 : 0) - (down ? 1 : 0)) * ArrowPixelsPerSecond * Time.Delta;
        return left || right || up || down;
    }
}
