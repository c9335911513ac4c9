/*
 * Lends out copies of templates and takes them back, keeping one ObjectPool per id. The GetObject
 * and GetTypedObject overloads all end in the last GetTypedObject, which finds or creates the
 * pool. ReleaseObject finds the way back through the id that the copy itself carries.
 */
namespace com.quorvelgames.objectpool;

/// <summary>The pools of the current scene, by pooling id. They end with the scene.</summary>
public sealed class PooledObjectManager : Component
{
    private static readonly Logger log = new("PooledObjectManager");

    private readonly Dictionary<string, ObjectPool> pools = [];

    public static PooledObjectManager Instance => OnDemand.Instance<PooledObjectManager>();

    public SceneObject GetObject(ITemplate<Poolable> template) => GetTypedObject(template).Object;

    public SceneObject GetObject(ITemplate<Poolable> template, Vector3 position, Quaternion rotation) =>
        GetTypedObject(template, position, rotation).Object;

    public T GetTypedObject<T>(ITemplate<T> template) where T : Poolable =>
        GetTypedObject(template, Vector3.Zero, Quaternion.Identity);

    public T GetTypedObject<T>(ITemplate<T> template, Vector3 position, Quaternion rotation) where T : Poolable
    {
        // Falls back to the template's name just as ObjectPool does when it labels a copy without
        // an id, so taking and returning agree on the key.
        var id = template.Prototype.PoolingId ?? template.Name;
        if (!pools.TryGetValue(id, out var pool))
        {
            // The pool keeps the template that first asked for this id. Later templates with the
            // same id receive copies of that one, so their main components must be of a type that
            // the cast below accepts.
            pools[id] = pool = new ObjectPool(template, Object.Child(template.Name));
        }

        return (T)pool.GetObject(position, rotation);
    }

    public void ReleaseObject(Poolable instance)
    {
        if (instance.PoolingId is { } id && pools.TryGetValue(id, out var pool))
        {
            pool.ReleaseObject(instance);
        }
        else
        {
            // An object without a known pool is only reported; it stays active where it is.
            log.Warn($"Object has no pool: {instance.Object.Name}");
        }
    }

    /// <summary>
    /// Destroys copies that are still in use as well, since a pool tracks those it has handed out.
    /// The emptied pools stay registered and make new copies when next asked.
    /// </summary>
    public void Clear()
    {
        foreach (var pool in pools.Values)
        {
            pool.Clear();
        }
    }

    protected override void OnCreate() => BecomeInstance<PooledObjectManager>();
}
