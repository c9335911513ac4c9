/*
 * Measures drawing in the late-game town and on the grown race course, then starts the real
 * program on the same data folder and times it until its log says that the town is shown. The
 * session ends before the program starts, while the folder outlives both. Figures of the town go
 * straight into the given object, those of the course into a nested one.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>Measures the late game in a window, and how long the real program takes to show the town.</summary>
public static class WindowBench
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 400;

    private static readonly TimeSpan CourseWarmUp = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(15);

    public static void Measure(JsonObject figures)
    {
        using var folder = new TempFolder();
        using (var session = new PlaySession(new PlayOptions { DataFolder = folder.Path, Window = true }))
        {
            SimulationBench.EnterLateGame(session);
            MeasureFrames(session, session.Window!, figures);
            // Read before the race course is entered, so that the course does not add to it. The
            // division gives whole mebibytes.
            figures["rssMb"] = Environment.WorkingSet / (1024 * 1024);

            session.EnterRaceCourse();
            GrownCourse.BuildLateGame();
            session.Wait(CourseWarmUp);
            MeasureFrames(session, session.Window!, figures["raceCourse"] = new JsonObject());
        }

        figures["startSeconds"] = Math.Round(MeasureStart(folder.Path).TotalSeconds, 2);
    }

    /// <summary>Draws a warm-up and then the measured frames, and adds their figures.</summary>
    public static void MeasureFrames(PlaySession session, GameWindow window, JsonNode figures)
    {
        // Select is lazy: ToArray plays and draws all 460 frames exactly once, and the slice drops
        // the first 60. Without it, each query below would run the game again.
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            session.Frames();
            window.Draw();
            return (Ms: Stopwatch.GetElapsedTime(start).TotalMilliseconds, window.Stats.Triangles, window.Stats.DrawCalls);
        }).ToArray()[WarmUpFrames..];

        var times = frames.Select(frame => Math.Round(frame.Ms, 1)).Order().ToArray();
        figures["triangles"] = frames.Max(frame => frame.Triangles);
        figures["drawCalls"] = frames.Max(frame => frame.DrawCalls);
        figures["frameMsP50"] = times[MeasuredFrames / 2];
        // For 400 frames this is index 395, so four sorted times come after it; the median above
        // is index 200.
        figures["frameMsP99"] = times[MeasuredFrames * 99 / 100 - 1];
    }

    private static TimeSpan MeasureStart(string dataFolder)
    {
        // The program lies beside its assembly, with the extension .exe on Windows and none
        // elsewhere.
        var program = Path.ChangeExtension(typeof(GameWindow).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, ["--data-dir", dataFolder]);
        try
        {
            while (!HasShownTown(dataFolder))
            {
                // The wait is also the pause between two looks at the log. It returns true as soon
                // as the game exits, so an early end is noticed without waiting for the time
                // limit.
                if (game.WaitForExit(10) || watch.Elapsed > StartPatience)
                {
                    throw new InvalidOperationException("The game did not reach the town.");
                }
            }

            return watch.Elapsed;
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end of the process, and the caller disposes the data
            // folder soon after.
            game.WaitForExit();
        }
    }

    private static bool HasShownTown(string dataFolder) =>
        Directory.GetFiles(Path.Combine(dataFolder, "logs"), "*.log")
            .Any(path => Read(path).Contains(GameLoop.ShownLine("town")));

    private static string Read(string path)
    {
        // The running game may still have the log open for writing; a narrower share mode could
        // make this open fail.
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
