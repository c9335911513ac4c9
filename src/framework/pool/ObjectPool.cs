namespace com.quorvelgames.objectpool;

/// <summary>The copies of one template. It grows on demand and hands out the most recently returned copy first.</summary>
public sealed class ObjectPool(ITemplate<Poolable> template, SceneObject container)
{
    private readonly Stack<Poolable> pool = [];
    private readonly List<Poolable> allObjects = [];

    public Poolable GetObject(Vector3 position, Quaternion rotation)
    {
        Poolable taken;
        do
        {
            taken = pool.TryPop(out var free) ? free : CreateInstance();
        }
        while (taken.IsDestroyed);

        taken.OnPooledInit();
        taken.Object.SetActive(true);
        (taken.Object.Position, taken.Object.Rotation) = (position, rotation);
        return taken;
    }

    /// <summary>The caller returns each taken copy exactly once.</summary>
    public void ReleaseObject(Poolable instance)
    {
        if (instance.IsDestroyed)
        {
            return;
        }

        instance.OnPooledRelease();
        instance.Object.SetParent(container, keepWorldPose: false);
        instance.Object.SetActive(false);
        pool.Push(instance);
    }

    public void Clear()
    {
        foreach (var instance in allObjects)
        {
            ReleaseObject(instance);
            instance.Object.Destroy();
        }

        allObjects.Clear();
        pool.Clear();
    }

    private Poolable CreateInstance()
    {
        var instance = template.Instantiate(Vector3.Zero, Quaternion.Identity, container);
        instance.PoolingId ??= template.Name;
        instance.Object.SetActive(false);

        // Some users destroy their copies instead of returning them.
        allObjects.RemoveAll(static copy => copy.IsDestroyed);
        allObjects.Add(instance);
        return instance;
    }
}
