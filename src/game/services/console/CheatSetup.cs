/*
 * Fills the root of the developer menu with the log viewer, a frame rate folder and the erasing of
 * the save. CheatController calls Setup once it has become the instance. The frame rate commands
 * share FPSMetrics, which Setup also gives its capacity and connects to the overlay label.
 */
namespace quorvel.cheats;

/// <summary>The game's commands in the developer menu.</summary>
public static class CheatSetup
{
    private const int SecondsSampled = 60;
    /// <summary>
    /// A sample of exactly 50 counts as smooth, since GetSampleCountOver includes the limit.
    /// </summary>
    private const int SmoothFrameRate = 50;

    private static FPSMetrics Metrics => FPSMetrics.Instance;

    public static void Setup(CheatController console)
    {
        var root = CheatManager.Instance.RootCategory;
        root.AddCategory(Texts.Get("console.log")).HideResult().WithFn(() =>
        {
            console.OpenLog();
            return "";
        });
        AddFrameRate(root.AddCategory(Texts.Get("console.fps")), console);
        Command(root, "console.reset").WithFn(ResetSavegame).IsFinal();
    }

    /// <summary>The host erases the save once the game has closed, as closing would write it again.</summary>
    public static string ResetSavegame()
    {
        Application.QuitAndEraseSave();
        return Texts.Get("console.done");
    }

    private static void AddFrameRate(CheatCategory folder, CheatController console)
    {
        var overlay = console.OverlayText;
        // FPSMetrics starts with a capacity of 0 and would drop each sample at once, leaving
        // Figures nothing to report.
        Metrics.SetCapacity(SecondsSampled);
        Metrics.Sampled += frames => console.SetOverlayText(Texts.Get("console.fps.line", $"{frames}"));

        folder.AddCategory(Texts.Get("console.fps.figures")).WithFn(Figures);
        // The assignment is also the result, so the lambda sets the overlay and answers "True" or
        // "False" in one step.
        Command(folder, "console.fps.overlay").WithFn(on => $"{overlay.Visible = on}", () => overlay.Visible).IsFinal();
        Command(folder, "console.fps.capacity").WithFn(SetCapacity);
    }

    /// <summary>
    /// The description comes from a second text, for example "console.reset.prompt" for
    /// "console.reset", and makes the menu ask before running.
    /// </summary>
    private static CheatCategory Command(CheatCategory folder, string key) =>
        folder.AddCategory(Texts.Get(key)).WithDescription(Texts.Get($"{key}.prompt"));

    /// <summary>
    /// Without samples the average would be 0 divided by 0, which is not a number, so that case
    /// gets its own text.
    /// </summary>
    private static string Figures() => Metrics.SampleCount == 0
        ? Texts.Get("console.fps.none")
        : Texts.Get(
            "console.fps.summary",
            $"{Metrics.AverageFPS:0.0}",
            $"{Metrics.SampleCount}",
            $"{Metrics.GetSampleCountOver(SmoothFrameRate)}",
            $"{SmoothFrameRate}");

    private static string SetCapacity(string text)
    {
        // Refuses "abc", "1.5" and "-5". Zero passes: it drops all samples and keeps no new ones.
        if (!int.TryParse(text, out var seconds) || seconds < 0)
        {
            return Texts.Get("console.notANumber");
        }

        Metrics.SetCapacity(seconds);
        return Texts.Get("console.done");
    }
}
