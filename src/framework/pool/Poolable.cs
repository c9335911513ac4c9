namespace com.quorvelgames.objectpool;

/// <summary>The main component of an object that is taken from a pool and returned to it, not created and destroyed.</summary>
public abstract class Poolable : Component
{
    /// <summary>Templates with one id share one pool. The default is the template's name.</summary>
    public string? PoolingId { get; set; }

    /// <summary>Each time the object is taken, before it is activated.</summary>
    public virtual void OnPooledInit() { }

    /// <summary>Each time the object is returned, before it is deactivated.</summary>
    public virtual void OnPooledRelease() { }
}
