namespace quorvel.tools;

/// <summary>
/// The real game on a simulated clock, through any number of restarts. Scripts, tests and the benchmark drive it;
/// an error that the game logs and nobody announced is thrown as a <see cref="PlayException"/>.
/// </summary>
public sealed class PlaySession : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder? tempFolder;
    private GameHost? host;
    private int starts;
    private bool skipsTutorials;
    private bool tutorialSkipIsDue;

    public PlaySession(PlayOptions? options = null)
    {
        Options = options ?? new PlayOptions();
        tutorialSkipIsDue = skipsTutorials = !Options.Tutorials;
        DataFolder = Options.DataFolder ?? (tempFolder = new TempFolder()).Path;
        Clock = new SimulatedClock(Options.Now, Options.Zone);
        if (Options.Verbose)
        {
            Log.Book.Written += entry => Options.Output.WriteLine(entry.Text);
        }

        try
        {
            Window = Options.Window ? GameWindow.Open(Options.Size) : null;
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame of a running game.</summary>
    public event Action? FrameEnded;

    /// <summary>A change takes effect at the next start.</summary>
    public PlayOptions Options { get; set; }

    public string DataFolder { get; }
    public SimulatedClock Clock { get; }
    public GameWindow? Window { get; }
    public PlayLog Log { get; } = new();
    public PaceLog Pace { get; } = new();
    public GameHost Host => host ?? throw new PlayException("The game is not running.");
    public bool IsRunning => host is not null;

    /// <summary>The length of all frames so far. Time away and a clock that was set do not count.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Lets the dialogs of events play, which skipping the tutorials would drop.</summary>
    public bool HearsEventNews { get; set; }

    public void Start()
    {
        host ??= new GameHost(new HostOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Options.ContentFolder,
            Server = Options.Server,
            Pacing = new NetworkPacing(Options.ReplyPatience),
            Size = Options.Size,
            SystemLanguage = Options.Language,
            Developer = Options.Developer,
            Clock = Clock,
            Seed = Options.Seed + starts++,
            Log = Log.Book,
        });
        Window?.Attach();
        if (!Options.AskConsent && !DSGVOManager_v2.Instance.Accepted)
        {
            DSGVOManager_v2.Instance.AcceptAllDSGVO();
        }
    }

    /// <summary>Closes the game as a player would.</summary>
    public void Close()
    {
        host?.Close();
        host = null;
        Log.ThrowOnUnannouncedError();
    }

    /// <summary>Stops the game dead, with no pause.</summary>
    public void Stop()
    {
        host?.Dispose();
        host = null;
    }

    public void Restart()
    {
        Close();
        Start();
    }

    public void Kill()
    {
        Stop();
        Start();
    }

    /// <summary>Runs frames. When the game has quit, only the clock goes on.</summary>
    public void Frames(long count = 1)
    {
        for (long i = 0; i < count; i++)
        {
            Clock.Advance(FrameLength);
            Played += FrameLength;
            host?.RunFrame(1f / FramesPerSecond);
            tutorialSkipIsDue = tutorialSkipIsDue && !(IsRunning && TutorialSkip.TryApply());
            if (skipsTutorials && !HearsEventNews && IsRunning)
            {
                TutorialSkip.DismissEventNews();
            }

            if (IsRunning)
            {
                Window?.DrawGlimpse();
            }

            Log.ThrowOnUnannouncedError();
            if (host is { QuitRequested: true })
            {
                Close();
            }

            if (IsRunning)
            {
                FrameEnded?.Invoke();
            }
        }
    }

    public void Wait(TimeSpan span) => Frames((long)Math.Round(span.TotalSeconds * FramesPerSecond));

    public void Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    public void WaitUntil(Func<bool> condition, string what)
    {
        var deadline = Clock.GetUtcNow() + Patience;
        while (!condition())
        {
            if (Clock.GetUtcNow() >= deadline)
            {
                throw new PlayException($"Waited two minutes for {what}.");
            }

            Frames();
        }
    }

    /// <summary>Waits until the scene is loaded and has run its first frame.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => IsRunning && Scenes.Current == name && !Scenes.IsLoading, $"the scene '{name}'");

    /// <summary>Completes every tutorial in the first frame in which there is a player.</summary>
    public void SkipTutorials() => tutorialSkipIsDue = skipsTutorials = true;

    /// <summary>Minimises the window, lets time pass and restores it.</summary>
    public void Away(TimeSpan span)
    {
        Host.Pause();
        Clock.Advance(span);
        Host.Resume();
        Frames();
    }

    /// <summary>Saves what the last frame shows.</summary>
    public void Shot(string path)
    {
        Host.Runtime.Bind();
        (Window ?? throw new PlayException("A screenshot needs --window.")).SaveScreenshot(path);
        Log.ThrowOnUnannouncedError();
    }

    public void Dispose()
    {
        Stop();
        Window?.Dispose();
        tempFolder?.Dispose();
    }
}
