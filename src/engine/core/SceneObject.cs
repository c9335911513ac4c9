namespace com.quorvelgames.engine;

/// <summary>A node of the scene: a name, a place in the hierarchy, a pose and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    // Doomed in its own right, and not just along with an object above it.
    private bool isCondemned;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        var stage = Runtime.Current.Stage;
        IsDormant = parent?.IsDormant ?? stage.BuildsDormant;
        IsDoomed = parent?.IsDoomed ?? false;
        Layer = parent?.Layer ?? 0;
        Link(parent);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The object is gone. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Belongs to a template's prototype: it is in no scene and gets no callback.</summary>
    public bool IsDormant { get; }

    /// <summary>The object's rectangle, when it is part of the interface.</summary>
    public Widget? Widget { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    /// <summary>Routines remember this count, and end when it has moved.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Runs a builder; what it adds is created together when the outermost builder returns.</summary>
    public static T Build<T>(Func<T> builder) => Runtime.Current.Stage.Build(builder, dormant: false);

    /// <summary>A new child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject Child(string name, Vector3 position = default, float yaw = 0) =>
        new(name, this) { LocalPosition = position, LocalRotation = Maths.Yaw(yaw) };

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"{typeof(T).Name} already belongs to '{component.Object.Name}'.");
        }

        component.Object = this;
        components.Add(component);
        if (component is Widget widget)
        {
            Widget = Widget is null ? widget : throw new InvalidOperationException($"'{this}' already has a widget.");
            InvalidateLayout();
        }

        if (!IsDormant)
        {
            Runtime.Current.Stage.Adopt(component);
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                match = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every match on this object and below it, depth first, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(includeInactive, into);
            }
        }

        return into;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.InvalidateLayout();
            RefreshActive();
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isCondemned)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        RefreshDoomed();
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        RefreshActive();
    }

    /// <summary>Moves the object among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
            parent.InvalidateLayout();
        }
    }

    /// <summary>Takes the object out of its scene, so that it lives until the game ends.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame. They get no further update.</summary>
    public void Destroy()
    {
        if (!isCondemned && !IsDormant)
        {
            isCondemned = true;
            RefreshDoomed();
            Runtime.Current.Stage.DestroyLater(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Tells the widgets from here up that they must be laid out again. A hidden branch disturbs nobody.</summary>
    internal void InvalidateLayout()
    {
        Widget?.MarkDirty();
        if (ActiveSelf)
        {
            Parent?.InvalidateLayout();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        DestroyTree();
        Unlink();
    }

    private void RefreshDoomed()
    {
        IsDoomed = isCondemned || Parent?.IsDoomed == true;
        foreach (var child in children)
        {
            child.RefreshDoomed();
        }
    }

    private void DestroyTree()
    {
        (isCondemned, IsDoomed) = (true, true);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Destroy();
        }

        IsDestroyed = true;

        // A destroy callback may move a child elsewhere, as returning it to its pool does.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.DestroyTree();
            }
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.InvalidateLayout();
        }
        else if (!IsDormant)
        {
            Runtime.Current.Stage.Roots.Add(this);
        }
    }

    private void Unlink()
    {
        Parent?.InvalidateLayout();
        (Parent?.children ?? Runtime.Current.Stage.Roots).Remove(this);
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            SpreadActive(active);
            NotifyActive();
        }
    }

    // The whole branch knows its new state before any callback runs.
    private void SpreadActive(bool active)
    {
        ActiveInHierarchy = active;
        if (!active)
        {
            Deactivations++;
        }

        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.SpreadActive(active);
            }
        }
    }

    private void NotifyActive()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                child.NotifyActive();
            }

            if (i >= children.Count || children[i] != child)
            {
                i--;
            }
        }
    }
}
