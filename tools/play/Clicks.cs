namespace quorvel.tools;

/// <summary>Clicks things by id at their real place on the screen, scrolling or panning to them first.</summary>
public static class Clicks
{
    private const int MostPans = 12;
    private const int MostFramesToSettle = 2 * PlaySession.FramesPerSecond;

    private static readonly TimeSpan PanRest = TimeSpan.FromSeconds(0.4);

    public static void Click(this PlaySession session, string id, TimeSpan hold = default)
    {
        if (!session.TryClick(id, hold))
        {
            throw new PlayException($"'{id}' is hidden or covered. Clickable: {string.Join(", ", Targets.Clickable())}");
        }
    }

    public static bool TryClick(this PlaySession session, string id, TimeSpan hold = default)
    {
        session.Settle();
        if ((Targets.FindWidget(id) is { } widget ? session.Reach(widget) : session.PanTo(id)) is not { } pixel)
        {
            return false;
        }

        session.Tap(pixel, hold);
        session.Settle();
        return true;
    }

    /// <summary>Lets screens finish sliding in or out, as a player does.</summary>
    public static void Settle(this PlaySession session)
    {
        for (var i = 0; i < MostFramesToSettle && session.IsRunning && GameState.IsSliding; i++)
        {
            session.Frames();
            if (session.IsRunning && !GameState.IsSliding)
            {
                // The HUD comes back a frame after the last screen has gone.
                session.Frames();
            }
        }
    }

    /// <summary>Drags the world until a click can land on the target, and gives the pixel for it.</summary>
    public static Vector2? PanTo(this PlaySession session, string id)
    {
        for (var pans = 0; session.IsRunning && Targets.FindInWorld(id) is { } target; pans++)
        {
            var pixel = Targets.Aim(target);
            if (pixel is not null || pans == MostPans || Targets.OpenGround() is not { } grip)
            {
                return pixel;
            }

            var way = (grip - Targets.ToPixel(target.WorldCenter)).AsVector3();
            if (way.Length() < Display.Height * 0.04f)
            {
                return null;
            }

            session.Drag(grip, grip + Maths.ClampLength(way, Display.Height * 0.35f).AsVector2(), PanRest);
            session.Wait(PanRest);
        }

        return null;
    }

    private static Vector2? Reach(this PlaySession session, Widget widget)
    {
        if (!Targets.Widgets.IsReachable(widget))
        {
            ScrollView.Reveal(widget);
            session.Frames();
        }

        return session.IsRunning && Targets.Widgets.IsReachable(widget) ? widget.ScreenRect.Center : null;
    }
}
