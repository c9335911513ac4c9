namespace com.quorvelgames.engine;

/// <summary>Scenes by name. One is loaded at a time, and they are swapped between two frames.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its components were created, before they start.</summary>
    public static event Action<string> Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>Raised just before a swap, while everything in the old scene is still alive.</summary>
    public static event Action Unloading
    {
        add => State.Unloading += value;
        remove => State.Unloading -= value;
    }

    public static event Action<string> Unloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public static string Current => State.Current;

    public static bool IsLoading => State.Next is not null;

    /// <summary>Every object without a parent, those that survive scene loads included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.Stage.Roots;

    private static SceneState State => Runtime.Get<SceneState>();

    /// <summary>Names a scene. Its builder fills the root object it is given.</summary>
    public static void Register(string name, Action<SceneObject> build) => State.Builders[name] = build;

    /// <summary>A copy of a scene for reading what is authored in it; null when there is no such scene.</summary>
    public static SceneObject? BuildDormant(string name) =>
        State.Builders.ContainsKey(name) ? TemplateOf(name).Prototype.Object : null;

    /// <summary>Swaps to the scene before the next frame. Loading the current scene reloads it.</summary>
    public static void Load(string name) => Schedule(name, frames: 1);

    /// <summary>As <see cref="Load"/>, but the current scene runs and is drawn for one more frame.</summary>
    public static void LoadAsync(string name) => Schedule(name, frames: 2);

    /// <summary>Every live component of a type, wherever it is. Walks all objects, so not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveSelf))
        {
            root.GetAllInChildren(includeInactive, found);
        }

        return found;
    }

    internal static void SwapIfDue()
    {
        var state = State;
        if (state.Next is not { } name || Time.Frame < state.DueFrame)
        {
            return;
        }

        state.Next = null;
        Swap(state, name);
    }

    private static void Swap(SceneState state, string name)
    {
        Tell(state.Unloading, listener => listener());
        Runtime.Current.Stage.DestroyRoots(keepSurvivors: true);
        if (state.Current.Length > 0)
        {
            Tell(state.Unloaded, listener => listener(state.Current));
        }

        state.Current = name;
        Log.Guard(TemplateOf(name), static scene => scene.Instantiate());
        Tell(state.Loaded, listener => listener(name));
    }

    private static void Tell<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener, call);
        }
    }

    private static Template<SceneRoot> TemplateOf(string name) => new(name, root =>
    {
        State.Builders[name](root);
        return new SceneRoot();
    });

    private static void Schedule(string name, int frames)
    {
        var state = State;
        if (!state.Builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        }

        state.Next = name;
        state.DueFrame = Time.Frame + frames;
    }

    private sealed class SceneRoot : Component;

    private sealed class SceneState
    {
        public Dictionary<string, Action<SceneObject>> Builders { get; } = [];
        public string Current { get; set; } = "";
        public string? Next { get; set; }
        public long DueFrame { get; set; }
        public Action<string>? Loaded { get; set; }
        public Action? Unloading { get; set; }
        public Action<string>? Unloaded { get; set; }
    }
}
