namespace quorvel.tools;

/// <summary>The step `tour`: checks what is on the screen for clipped text, in a wide and in a narrow window.</summary>
public static class Tour
{
    private const string Folder = "out/tour";

    private static readonly WindowSize[] Shapes = [WindowSize.Default, new(506, 900)];
    private static readonly TimeSpan CameraRest = TimeSpan.FromSeconds(0.6);

    /// <summary>With a window it also saves out/tour/NAME-WxH.png, at the window's own size.</summary>
    public static void Visit(this PlaySession session, string name)
    {
        var own = session.Options.Size;
        session.Settle();
        session.Wait(CameraRest);
        if (session.Window is not null)
        {
            Directory.CreateDirectory(Folder);
            session.Shot(Path.Combine(Folder, $"{name}-{own.Width}x{own.Height}.png"));
        }

        // Its own size comes last, so that it is left in force.
        foreach (var shape in Shapes.Except([own]).Append(own))
        {
            Display.Resize(shape.Width, shape.Height);
            session.Frames(2);
            if (Targets.Widgets.FindClipped() is { Count: > 0 } clipped)
            {
                throw new PlayException($"Clipped at {shape.Width}x{shape.Height}: {string.Join("; ", clipped)}");
            }
        }
    }
}
