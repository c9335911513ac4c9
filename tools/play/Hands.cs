namespace quorvel.tools;

/// <summary>A player's hands: real pointer and key input, spread over frames as a person's would be.</summary>
public static class Hands
{
    private const int DragFrames = 12;

    public static void Tap(this PlaySession session, Vector2 position, TimeSpan hold = default)
    {
        Input.Feed.MoveMouse(position);
        session.Frames();
        session.Press(Key.MouseLeft, hold);
    }

    public static void Press(this PlaySession session, Key key, TimeSpan hold = default)
    {
        session.Feed(input => input.Press(key));
        session.Wait(hold);
        session.Feed(input => input.Release(key));
        session.Frames();
    }

    /// <summary>With <paramref name="rest"/> the pointer stands still before it lets go, so that nothing coasts.</summary>
    public static void Drag(this PlaySession session, Vector2 from, Vector2 to, TimeSpan rest = default)
    {
        session.Feed(input => input.MoveMouse(from));
        session.Feed(input => input.Press(Key.MouseLeft));
        for (var i = 1; i <= DragFrames; i++)
        {
            var position = Vector2.Lerp(from, to, (float)i / DragFrames);
            session.Feed(input => input.MoveMouse(position));
        }

        session.Wait(rest);
        session.Feed(input => input.Release(Key.MouseLeft));
    }

    /// <summary>Reports one input event, unless the game has quit, and runs the frame that sees it.</summary>
    public static void Feed(this PlaySession session, Action<InputState> report)
    {
        if (session.IsRunning)
        {
            report(Input.Feed);
        }

        session.Frames();
    }
}
