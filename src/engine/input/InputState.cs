namespace com.quorvelgames.engine;

/// <summary>
/// Collects the host's input events and plays them out frame by frame. A key changes at most once in a frame and the
/// mouse rests where a button changed, so a click that was quicker than a frame is still seen, and in the right place.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> pending = [];
    private Touch[] nextTouches = [];
    private int held;
    private int changed;

    /// <summary>Whether the player points with fingers instead of a mouse.</summary>
    public bool HasTouchScreen { get; set; }

    internal Vector2 MousePosition { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal Touch[] Touches { get; private set; } = [];

    public void MoveMouse(Vector2 position) => pending.Enqueue(new Event(Position: position));

    public void Press(Key key) => pending.Enqueue(new Event(Key: key, Down: true));

    public void Release(Key key) => pending.Enqueue(new Event(Key: key));

    public void TurnWheel(float notches) => pending.Enqueue(new Event(Wheel: notches));

    public void Type(string text) => pending.Enqueue(new Event(Text: text));

    /// <summary>The fingers of the next frame.</summary>
    public void SetTouches(params Touch[] touches) => nextTouches = touches;

    internal bool IsHeld(Key key) => (held & Bit(key)) != 0;

    internal bool Changed(Key key) => (changed & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (changed, Wheel, TypedText) = (0, 0, "");
        (Touches, nextTouches) = (nextTouches, []);
        while (pending.TryPeek(out var next) && !MustWait(next))
        {
            Apply(pending.Dequeue());
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private bool MustWait(Event next) => next.Key is { } key ? Changed(key) : next.Position is not null && Changed(Key.MouseLeft);

    private void Apply(Event next)
    {
        MousePosition = next.Position ?? MousePosition;
        Wheel += next.Wheel;
        TypedText += next.Text;
        if (next.Key is { } key && next.Down != IsHeld(key))
        {
            held ^= Bit(key);
            changed |= Bit(key);
        }
    }

    private readonly record struct Event(
        Vector2? Position = null, Key? Key = null, bool Down = false, float Wheel = 0, string? Text = null);
}
