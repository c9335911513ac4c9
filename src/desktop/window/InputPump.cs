/*
 * Reads the window library's mouse, keys and typed text in each Pump call and passes them to
 * Input.Feed as presses, releases, moves, wheel turns and text. A pending X11 click is looked up
 * first, then the library polls, and only then do the Feed methods read what this poll left. The
 * last mouse position is the only state kept between calls.
 */
using Raylib_cs;

namespace quorvel.desktop;

/// <summary>Hands the window's mouse and keyboard to the current runtime.</summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.F1, Key.F1),
        (KeyboardKey.KpAdd, Key.Plus), (KeyboardKey.Equal, Key.Plus),
        (KeyboardKey.KpSubtract, Key.Minus), (KeyboardKey.Minus, Key.Minus),
    ];

    private Vector2 mouse = new(-1);

    public void Pump(Viewport view)
    {
        // The library reports states only, so a tap that begins and ends between two polls would be lost.
        var clicked = OperatingSystem.IsLinux() && XServer.HasPendingClick();
        // Polling empties the queue that HasPendingClick looks into, so asking afterwards would
        // find nothing.
        Raylib.PollInputEvents();
        var feed = Input.Feed;
        FeedMouse(feed, view, clicked);
        FeedKeys(feed);
        FeedText(feed);
    }

    private static void FeedButton(InputState feed, MouseButton button, Key key, bool wentDown)
    {
        if (wentDown || Raylib.IsMouseButtonPressed(button))
        {
            feed.Press(key);
        }

        // A click that began and ended between two polls shows as neither pressed nor released.
        // Then wentDown supplies the press, and the button being up already supplies the release.
        if ((wentDown && Raylib.IsMouseButtonUp(button)) || Raylib.IsMouseButtonReleased(button))
        {
            feed.Release(key);
        }
    }

    private static void FeedKeys(InputState feed)
    {
        // Takes each queued press, so a tap too short to show as a state still counts. A key that
        // is up again gets its release here, because IsKeyReleased will not report it.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (from, to) in Keys)
            {
                if (from != (KeyboardKey)pressed)
                {
                    continue;
                }

                feed.Press(to);
                if (Raylib.IsKeyUp(from))
                {
                    feed.Release(to);
                }
            }
        }

        foreach (var (from, to) in Keys)
        {
            // A held Backspace or Delete is let go and pressed anew at each repeat, so one long
            // hold yields many presses.
            var repeats = to is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(from);
            if (repeats || Raylib.IsKeyReleased(from))
            {
                feed.Release(to);
            }

            if (repeats && Raylib.IsKeyDown(from))
            {
                feed.Press(to);
            }
        }
    }

    private static void FeedText(InputState feed)
    {
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            feed.Type(char.ConvertFromUtf32(typed));
        }

        var command = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.LeftSuper);
        if (command && Raylib.IsKeyPressed(KeyboardKey.V) && Raylib.GetClipboardText_() is { } pasted)
        {
            feed.Type(pasted.ReplaceLineEndings(" "));
        }
    }

    private void FeedMouse(InputState feed, Viewport view, bool clicked)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        var point = Raylib.GetMousePosition();
        // Turns points from the top left into pixels from the viewport's bottom left corner. In a
        // window 800 points and 1600 pixels high, a y of 100 becomes (800 - 100) * 2 = 1400, less
        // the corner's y.
        var position = new Vector2(point.X, Raylib.GetScreenHeight() - point.Y) * pixelsPerPoint - view.Corner;
        if (position != mouse)
        {
            mouse = position;
            feed.MoveMouse(position);
        }

        FeedButton(feed, MouseButton.Left, Key.MouseLeft, clicked);
        FeedButton(feed, MouseButton.Right, Key.MouseRight, wentDown: false);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            feed.TurnWheel(notches);
        }
    }
}
