namespace quorvel.tools;

/// <summary>The step `tour`: checks the screen for clipped or overlapping text, in every language and two window shapes.</summary>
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
        List<string> faults = [];
        foreach (var shape in Shapes.Except([own]).Append(own))
        {
            Display.Resize(shape.Width, shape.Height);
            session.Frames(2);
            faults.AddRange(FaultsInEveryLanguage().Select(fault => $"{shape.Width}x{shape.Height} {fault}"));
        }

        if (faults.Count > 0)
        {
            throw new PlayException($"Text does not fit:\n{string.Join('\n', faults)}");
        }
    }

    // No frame runs in between, so what code has pieced together stays in the script's own language: see --language.
    private static List<string> FaultsInEveryLanguage()
    {
        var own = LanguageManager.Language;
        List<string> faults = [];
        foreach (var language in LanguageManager.SupportedLanguageList.Except([own]).Append(own))
        {
            LanguageManager.Show(language);
            faults.AddRange(Targets.Widgets.FindClipped().Select(fault => $"{language}: {fault}"));
        }

        return faults;
    }
}
