namespace com.quorvelgames.engine;

/// <summary>
/// One running game. Everything that would be static in a process lives here, bound to the thread that drives it,
/// so a new runtime is a restarted game and several can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;
    private static int slotCount;

    private readonly List<IDisposable> owned = [];
    private object?[] slots = new object?[256];
    private bool disposed;

    /// <summary>Creates the runtime and binds it to this thread.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is bound to this thread.");
    public static Runtime? CurrentOrNull => current;

    public RuntimeOptions Options { get; }
    public bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>The host is to empty the persistent data folder once the game has closed.</summary>
    public bool EraseSaveRequested { get; internal set; }

    internal bool WriteFailed { get; set; }
    internal Random Random { get; }
    internal FrameTime Time { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal InputState Input { get; } = new();

    /// <summary>The runtime's one <typeparamref name="T"/>, created on first use and disposed with the runtime.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Own(new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create) where T : class => Find<T>() ?? Own(create());

    public static T? Find<T>() where T : class
    {
        var slots = Current.slots;
        var index = Slot<T>.Index;
        return index < slots.Length ? (T?)slots[index] : null;
    }

    /// <summary>A value that the host or the scene must have provided.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The runtime has no {typeof(T).Name}.");

    /// <summary>Provides, replaces or (with null) drops the runtime's <typeparamref name="T"/>. The caller owns it.</summary>
    public static void Set<T>(T? value) where T : class
    {
        var runtime = Current;
        var index = Slot<T>.Index;
        if (index >= runtime.slots.Length)
        {
            Array.Resize(ref runtime.slots, index * 2);
        }

        runtime.slots[index] = value;
    }

    /// <summary>Makes this the current runtime of the calling thread.</summary>
    public void Bind() => current = this;

    public void RunFrame(float seconds)
    {
        Bind();
        Time.Advance(seconds);
        Scenes.SwapIfDue();
        Input.BeginFrame();
        Log.Guard(Get<PointerSystem>(), static pointer => pointer.Update());
        Stage.RunStarts();
        Stage.RunUpdates();
        Routines.Resume();
        Stage.RunStarts();
        Stage.RunLateUpdates();
        Routines.ResumeAtEndOfFrame();
        Stage.RunDestructions();
        Get<WidgetSystem>().UpdateLayout();
    }

    public void SetPaused(bool paused)
    {
        Bind();
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Stage.NotifyPause(paused);
        }
    }

    /// <summary>Ends the game in good order: it pauses, and then every object is destroyed.</summary>
    public void Shutdown()
    {
        SetPaused(true);
        Stage.DestroyRoots(keepSurvivors: false);
        Dispose();
    }

    /// <summary>Stops dead: files and connections are released, and no object hears of it.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        var previous = current;
        current = this;
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            Log.Guard(owned[i], static value => value.Dispose());
        }

        current = previous == this ? null : previous;
    }

    private static T Own<T>(T value) where T : class
    {
        Set(value);
        if (value is IDisposable disposable)
        {
            Current.owned.Add(disposable);
        }

        return value;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
