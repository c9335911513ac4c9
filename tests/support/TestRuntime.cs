/*
 * Runs a Runtime by hand: Frames moves the simulated clock and then runs a frame, so no time
 * passes between calls. Log entries are collected from the book and read back through Lines,
 * Errors and Warnings.
 */
namespace quorvel.tests;

/// <summary>A bare runtime on a simulated clock with a folder of its own. It is bound to the thread that made it.</summary>
public sealed class TestRuntime : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TempFolder folder = new();
    private readonly LogBook book = new();
    private readonly List<LogEntry> entries = [];

    public TestRuntime()
    {
        book.Written += entry =>
        {
            // Entries may be written on another thread while a test reads them; Logged takes the
            // same lock and returns a copy.
            lock (entries)
            {
                entries.Add(entry);
            }
        };
        Runtime = NewRuntime();
    }

    public Runtime Runtime { get; private set; }
    public SimulatedClock Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public string SaveFolder => folder.Path;
    public IReadOnlyList<string> Lines => Logged(_ => true);
    public IReadOnlyList<string> Errors => Logged(entry => entry.Channel == LogChannel.Error);
    public IReadOnlyList<string> Warnings => Logged(entry => entry.Channel == LogChannel.Warning);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.RunFrame(FrameSeconds);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.25 seconds gives 15, and 0.01 still gives 1.
    /// </summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    /// <summary>Stops dead and starts a new runtime on the same folder.</summary>
    public void Restart()
    {
        // Clock, log book and folder outlive the runtime, so time goes on and Lines still holds
        // what was logged before.
        Runtime.Dispose();
        Runtime = NewRuntime();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
    }

    private Runtime NewRuntime() => new(new RuntimeOptions { SaveFolder = folder.Path, Clock = Clock, Seed = 1, Log = book });

    private string[] Logged(Func<LogEntry, bool> filter)
    {
        lock (entries)
        {
            return [.. entries.Where(filter).Select(entry => entry.IsException ? entry.StackTrace : entry.Text)];
        }
    }
}
