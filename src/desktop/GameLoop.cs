using System.Diagnostics;
using System.Runtime.InteropServices;

namespace quorvel.desktop;

/// <summary>Runs a game in a window, on the real clock, until the player or the system ends it.</summary>
public sealed class GameLoop
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly GameHost host;
    private readonly GameWindow window;
    private readonly SoundOutput sound;
    private readonly CancellationToken stop;
    private string? shownScene;
    private TimeSpan lastFrameAt;
    private TimeSpan nextFrameAt;

    private GameLoop(GameHost host, GameWindow window, SoundOutput sound, CancellationToken stop) =>
        (this.host, this.window, this.sound, this.stop) = (host, window, sound, stop);

    private static TimeSpan FrameLength => TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate);

    private bool GoesOn => !stop.IsCancellationRequested && !window.CloseRequested && !host.QuitRequested;

    /// <summary>What the log says when a scene's first picture is on the screen.</summary>
    public static string ShownLine(string scene) => $"Showing the scene '{scene}'";

    /// <exception cref="StartupException">The game cannot start.</exception>
    public static void Play(HostOptions options)
    {
        GameWindow.RequireDisplay();
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopInGoodOrder);
        WarmUp.Begin(options);

        // The game is put together on a thread of its own while this one, as the system demands, opens the window.
        var assembly = Task.Factory.StartNew(() => new GameHost(options), TaskCreationOptions.LongRunning);
        using var window = GameWindow.OpenForPlayer(options.Size);
        using var host = assembly.GetAwaiter().GetResult();
        host.Runtime.Bind();
        window.Show();
        using var sound = new SoundOutput(Runtime.Get<AudioMixer>());
        try
        {
            new GameLoop(host, window, sound, stop.Token).Run();
        }
        finally
        {
            // Even a fault in drawing must not cost the player their last seconds of progress.
            host.Close();
        }

        void StopInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private void Run()
    {
        while (GoesOn)
        {
            window.FeedInput();
            if (window.IsMinimised)
            {
                SitOutMinimised();
                continue;
            }

            var now = watch.Elapsed;
            window.Attach();
            host.RunFrame((float)(now - lastFrameAt).TotalSeconds);
            lastFrameAt = now;
            window.Draw();
            if (shownScene != Scenes.Current)
            {
                shownScene = Scenes.Current;
                Log.Info(ShownLine(shownScene));

                // The time that a scene took to load is not taken from its opening animations.
                lastFrameAt = watch.Elapsed - FrameLength;
            }

            WaitForNextFrame();
        }
    }

    private void SitOutMinimised()
    {
        host.Pause();
        sound.SetPaused(true);
        while (GoesOn && window.IsMinimised)
        {
            stop.WaitHandle.WaitOne(MinimisedNap);
            window.FeedInput();
        }

        if (GoesOn)
        {
            sound.SetPaused(false);
            host.Resume();
            lastFrameAt = watch.Elapsed;
        }
    }

    private void WaitForNextFrame()
    {
        nextFrameAt += FrameLength;
        var spare = nextFrameAt - watch.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
        else
        {
            nextFrameAt = watch.Elapsed;
        }
    }
}
