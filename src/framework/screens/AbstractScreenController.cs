namespace com.quorvelgames.ui;

/// <summary>
/// A stack of screens. Pushes and pops are queued and run one at a time, each to the end of its fade, so they can be asked
/// for from anywhere, a screen's own callbacks included.
/// </summary>
public abstract class AbstractScreenController : Component
{
    // Stored ids: never renumber.
    public enum ScreenType { None, Tutorial, UI_FX, Menu }

    private readonly record struct CommandBlob(Action<Action> Run, Action? Callback);

    private readonly Queue<CommandBlob> queuedCommands = [];
    private readonly List<IScreen> screenStack = [];
    private bool isProcessing;

    /// <summary>Raised after every completed push and pop.</summary>
    public event Action? ScreenChanged;

    public required ScreenType Type { get; init; }
    public int ScreenCount => screenStack.Count;
    public IScreen? CurrentScreen => screenStack.Count > 0 ? screenStack[^1] : null;

    /// <summary>A screen is fading, and later commands wait for it.</summary>
    public bool IsBusy => isProcessing;

    public string? GetCurrentScreenId() => CurrentScreen?.ScreenId;

    /// <summary>Dropped, without a word to the configuration, if by its turn the same screen is on top.</summary>
    public void PushScreen(ITemplate<IScreen> template, object? config = null) =>
        Enqueue(done => Push(template, config, done), null);

    /// <summary>The callback also runs when no such screen is open.</summary>
    public void PopScreen(ITemplate<IScreen> template, Action? callback = null) => PopScreen(template.Prototype, callback);

    /// <inheritdoc cref="PopScreen(ITemplate{IScreen}, Action?)"/>
    public void PopScreen(IScreen screen, Action? callback = null) => Enqueue(done => Pop(screen.ScreenId, done), callback);

    public void PopTopScreen(Action? callback = null)
    {
        if (CurrentScreen is { } top)
        {
            PopScreen(top, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public void PopAllScreens()
    {
        foreach (var screen in Enumerable.Reverse(screenStack).ToList())
        {
            PopScreen(screen);
        }
    }

    /// <summary>Pops whichever screen is on top once the commands before this one have run.</summary>
    public void PopTopScreenInTurn() => Enqueue(done => Pop(GetCurrentScreenId(), done), null);

    /// <summary>Pops the open screens and those still waiting to open, but none that is pushed after this call.</summary>
    public void PopAllScreensInTurn() => Enqueue(PopAll, null);

    // These screens are never popped. Their timers would run on, and be reported when the screen is next closed.
    protected override void OnDestroy() =>
        screenStack.ForEach(static screen => Runtime.Find<ScreenControllerEvents>()?.DropTiming(screen.ScreenId));

    private void Enqueue(Action<Action> run, Action? callback)
    {
        queuedCommands.Enqueue(new CommandBlob(run, callback));
        ProcessQueue();
    }

    private void ProcessQueue()
    {
        if (isProcessing || !queuedCommands.TryDequeue(out var command))
        {
            return;
        }

        isProcessing = true;
        command.Run(() =>
        {
            isProcessing = false;
            command.Callback?.Invoke();
            ProcessQueue();
        });
    }

    private void Push(ITemplate<IScreen> template, object? config, Action done)
    {
        if (CurrentScreen is { } top && top.ScreenId == template.Prototype.ScreenId)
        {
            done();
            return;
        }

        CurrentScreen?.OnHide(lastTime: false);
        var screen = template.Instantiate(Object);
        screen.Object.LocalPosition = Vector3.Zero;
        screen.SetScreenController(this);
        screen.Init(config);
        screenStack.Add(screen);
        screen.OnShow(firstTime: true);
        screen.FadeIn(() =>
        {
            ScreenChanged?.Invoke();
            ScreenControllerEvents.Instance.NotifyPush(screen.ScreenId, screen.Object.Name);
            done();
        });
    }

    private void PopAll(Action done) => Pop(GetCurrentScreenId(), ScreenCount > 1 ? () => PopAll(done) : done);

    private void Pop(string? screenId, Action done)
    {
        if (screenStack.FindLast(screen => screen.ScreenId == screenId) is not { } screen)
        {
            done();
            return;
        }

        var wasTop = screen == CurrentScreen;
        screen.MarkDisposed();
        screen.FadeOut(() =>
        {
            screen.OnHide(lastTime: true);
            screen.Object.Destroy();
            screenStack.Remove(screen);
            if (wasTop)
            {
                CurrentScreen?.OnShow(firstTime: false);
            }

            ScreenChanged?.Invoke();
            ScreenControllerEvents.Instance.NotifyPop(screen.ScreenId);
            done();
        });
    }
}
