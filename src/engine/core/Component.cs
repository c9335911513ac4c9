namespace com.quorvelgames.engine;

/// <summary>A behaviour of a <see cref="SceneObject"/>. Callbacks that a class does not override cost nothing.</summary>
public abstract class Component
{
    private bool enabled = true;
    private Action? releaseInstance;

    /// <summary>The object that carries this component; set when it is added, so not yet in a constructor.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component is gone. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Created, enabled and on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                RefreshRunning();
            }
        }
    }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool InUpdateList { get; set; }
    internal bool InLateUpdateList { get; set; }

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>
    /// The scene-singleton rule, for <see cref="OnCreate"/>: the first live <typeparamref name="T"/> is found by
    /// <see cref="Runtime.Find{T}"/> until it is destroyed; a second one destroys its object and gets false.
    /// </summary>
    protected bool BecomeInstance<T>() where T : Component
    {
        if (Runtime.Find<T>() is { Object.IsDoomed: false } other && other != this)
        {
            Object.Destroy();
            return false;
        }

        Runtime.Set((T)this);
        releaseInstance += () =>
        {
            if (Runtime.Find<T>() == this)
            {
                Runtime.Set<T>(null);
            }
        };
        return true;
    }

    /// <summary>Once, when the template or scene is fully built, in the order of adding; on inactive objects too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The game goes to the background (also before it quits) or comes back. Inactive objects hear it too.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        IsCreated = true;
        Call(Callback.Create);
    }

    internal void Start()
    {
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && !IsDestroyed && enabled && Object.ActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Current.Stage.Enlist(this);
        }

        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void Destroy()
    {
        if (IsCreated && !IsDestroyed)
        {
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
        releaseInstance?.Invoke();
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal enum Callback { Create, Enable, Start, Update, LateUpdate, Pause, Resume, Disable, Destroy }
}
