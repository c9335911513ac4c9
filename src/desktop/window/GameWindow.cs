using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace quorvel.desktop;

/// <summary>The one window of the process. It shows whichever runtime is bound to its thread.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = Application.ProductName;
    private const string NoDisplay = "No display with OpenGL was found: the game needs a desktop to open its window on.";

    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(0.25);

    private readonly FramePainter painter = new();
    private readonly InputPump input = new();
    private readonly ScreenSaver screenSaver = new();
    private CursorShape cursor;
    private long drawnAt = Stopwatch.GetTimestamp();

    private GameWindow() { }

    public FrameStats Stats => painter.Stats;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    private static int Width => Math.Max(Raylib.GetRenderWidth(), 1);
    private static int Height => Math.Max(Raylib.GetRenderHeight(), 1);
    private static Viewport View => Viewport.Within(new WindowSize(Width, Height));

    /// <summary>Opens a window of exactly this many pixels that draws as fast as it is asked to.</summary>
    /// <exception cref="StartupException">There is no screen to open it on.</exception>
    public static GameWindow Open(WindowSize size) => Open(size, 0);

    /// <summary>Opens the player's window, as yet hidden: resizable, in step with the screen, enlarged on a dense one.</summary>
    /// <exception cref="StartupException">There is no screen to open it on.</exception>
    public static GameWindow OpenForPlayer(WindowSize size)
    {
        // Only macOS measures windows in points; elsewhere we ask for the pixels ourselves.
        var inPoints = OperatingSystem.IsMacOS();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow;
        var window = Open(size, inPoints ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.SetWindowMinSize(Math.Min(size.Width, 270), Math.Min(size.Height, 360));
        ShowIcon();
        if (!inPoints && Raylib.GetWindowScaleDPI().Y is > 1 and var density)
        {
            var monitor = Raylib.GetCurrentMonitor();
            var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            var scale = Math.Clamp(0.9f * MathF.Min(screen.X / size.Width, screen.Y / size.Height), 1, density);
            Raylib.SetWindowSize((int)(size.Width * scale), (int)(size.Height * scale));
        }

        return window;
    }

    /// <summary>Without a screen the window library crashes instead of failing, so we look first.</summary>
    /// <exception cref="StartupException">There is no screen.</exception>
    public static void RequireDisplay()
    {
        if (OperatingSystem.IsLinux() && !XServer.IsReachable())
        {
            throw new StartupException(NoDisplay);
        }
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Tells the current runtime that it is shown here, and at what size.</summary>
    public void Attach()
    {
        Display.Resize(View.Width, View.Height);
        Display.DotsPerInch = 96 * MathF.Max(Raylib.GetWindowScaleDPI().Y, 1);
        Display.IsDrawn = true;
    }

    /// <summary>Hands what the player did since the last call to the current runtime.</summary>
    public void FeedInput() => input.Pump(View);

    /// <summary>Draws the current runtime as its last frame left it.</summary>
    public void Draw()
    {
        painter.Paint(View);
        ShowCursor(Runtime.Get<PointerSystem>().Cursor);
        Raylib.SwapScreenBuffer();
        drawnAt = Stopwatch.GetTimestamp();
        if (Application.KeepScreenOn)
        {
            screenSaver.Postpone();
        }
    }

    /// <summary>For a game that runs as fast as it can: draws a few times in a real second, and drops the window's input.</summary>
    public void DrawGlimpse()
    {
        if (Stopwatch.GetElapsedTime(drawnAt) > GlimpseInterval)
        {
            Raylib.PollInputEvents();
            Draw();
        }
    }

    /// <summary>Draws the current runtime and saves the picture as a PNG file.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        painter.Paint(View);
        var pixels = Rlgl.ReadScreenPixels(Width, Height);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib.MemFree(pixels);
        Raylib.SwapScreenBuffer();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => Raylib.CloseWindow();

    private static GameWindow Open(WindowSize size, ConfigFlags flags)
    {
        RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new StartupException(NoDisplay);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    // macOS takes the icon from the application's bundle.
    private static void ShowIcon()
    {
        if (!OperatingSystem.IsMacOS())
        {
            var icon = Raylib.LoadImage(Path.Combine(HostOptions.DefaultContentFolder, "icon.png"));
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
        }
    }

    private void ShowCursor(CursorShape shape)
    {
        if (shape == cursor)
        {
            return;
        }

        cursor = shape;
        Raylib.SetMouseCursor(shape switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
    }
}
