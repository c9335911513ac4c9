/*
 * Takes components from creation through starting and updating to destruction. Adopt creates a new
 * component at once or, during Build, holds it until the outermost builder has returned. Enlist
 * sends a component that still has to start to a queue, and RunStarts enlists it again so that it
 * reaches the update lists. Objects given to DestroyLater stay until RunDestructions drains their
 * queue.
 */
using System.Reflection;
using static com.quorvelgames.engine.Component;

namespace com.quorvelgames.engine;

/// <summary>Holds a runtime's objects and decides when their components are called.</summary>
internal sealed class Stage
{
    private readonly Dictionary<Type, Overrides> overridesByType = [];
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<SceneObject> doomed = [];
    /// <summary>
    /// Null except while a builder runs; Adopt reads it to choose between holding a component and
    /// creating it.
    /// </summary>
    private List<Component>? underConstruction;

    public List<SceneObject> Roots { get; } = [];
    public bool BuildsDormant { get; private set; }

    public T Build<T>(Func<T> builder, bool dormant)
    {
        var (outer, wasDormant) = (underConstruction, BuildsDormant);
        // A nested build joins the outer batch, so its components wait for the outermost builder.
        // Dormancy is likewise inherited: a build inside a dormant one is dormant whatever it asks
        // for.
        var batch = underConstruction = outer ?? [];
        BuildsDormant |= dormant;
        T result;
        try
        {
            result = builder();
        }
        finally
        {
            (underConstruction, BuildsDormant) = (outer, wasDormant);
        }

        if (outer is null)
        {
            // Every component is created before the first one runs. The field is null again by
            // now, so a component adopted during Create skips this batch; adding to it would make
            // ForEach throw.
            batch.ForEach(static component => component.Create());
            batch.ForEach(static component => component.RefreshRunning());
        }

        return result;
    }

    public void Adopt(Component component)
    {
        if (underConstruction is not null)
        {
            underConstruction.Add(component);
            return;
        }

        component.Create();
        component.RefreshRunning();
    }

    public void Enlist(Component component)
    {
        var overrides = OverridesOf(component.GetType());
        if (overrides.Start && !component.IsStarted)
        {
            // Update lists are left alone here, so no update can precede the start.
            starting.Enqueue(component);
            return;
        }

        if (overrides.Update && !component.InUpdateList)
        {
            component.InUpdateList = true;
            updating.Add(component);
        }

        if (overrides.LateUpdate && !component.InLateUpdateList)
        {
            component.InLateUpdateList = true;
            lateUpdating.Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Enlist may queue a component twice before it starts; the second entry is dropped
            // here because IsStarted is set by then.
            if (component is { IsRunning: true, IsStarted: false, Object.IsDoomed: false })
            {
                component.Start();
                Enlist(component);
            }
        }
    }

    public void RunUpdates() => Run(updating, Callback.Update);

    public void RunLateUpdates() => Run(lateUpdating, Callback.LateUpdate);

    public void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void RunDestructions()
    {
        // Objects doomed by a destruction callback are taken in the same run.
        while (doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    public void DestroyRoots(bool keepSurvivors)
    {
        // Destroy callbacks may create objects on demand; those go too. Survivors go last, as the others rely on them.
        while ((Roots.Find(static root => !root.SurvivesScenes) ?? (keepSurvivors ? null : Roots.LastOrDefault())) is { } root)
        {
            root.DestroyNow();
        }

        RunDestructions();
    }

    public void NotifyPause(bool paused)
    {
        // Gathered before any call, so callbacks can change the hierarchy. The filter runs lazily
        // and skips what an earlier callback doomed.
        var listeners = new List<Component>();
        Roots.ForEach(root => root.GetAllInChildren(includeInactive: true, listeners));
        foreach (var component in listeners.Where(static component => component is { IsCreated: true, Object.IsDoomed: false }))
        {
            component.Call(paused ? Callback.Pause : Callback.Resume);
        }
    }

    // Components that stopped running drop out as the pass meets them; those enlisted during it wait for the next frame.
    private static void Run(List<Component> list, Callback callback)
    {
        // Fixed up front. With A, B, C listed, B stopped and D enlisted during the pass, C moves
        // to index 1, kept ends at 2, and removing one entry at index 2 leaves A, C, D.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Clears only the flag of the list being run, so that Enlist can add the component
                // again later.
                component.InUpdateList &= callback != Callback.Update;
                component.InLateUpdateList &= callback != Callback.LateUpdate;
                continue;
            }

            if (kept++ != i)
            {
                list[kept - 1] = component;
            }

            if (!component.Object.IsDoomed)
            {
                component.Call(callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private Overrides OverridesOf(Type type)
    {
        if (!overridesByType.TryGetValue(type, out var overrides))
        {
            overrides = new Overrides(Declares(type, "OnStart"), Declares(type, "OnUpdate"), Declares(type, "OnLateUpdate"));
            overridesByType[type] = overrides;
        }

        return overrides;
    }

    /// <summary>
    /// Reflection returns the most derived override, so one inherited from an intermediate class
    /// counts too.
    /// </summary>
    private static bool Declares(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private readonly record struct Overrides(bool Start, bool Update, bool LateUpdate);
}
