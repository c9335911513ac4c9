namespace com.quorvelgames.engine;

/// <summary>The enabled colliders, and ray casts against them.</summary>
public sealed class Physics
{
    private readonly List<BoxCollider> colliders = [];
    private readonly List<BoxCollider> triggers = [];

    internal List<BoxCollider> Triggers => triggers;

    /// <summary>Finds the nearest collider along the ray whose object is on one of the mask's layers.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, int layerMask = Layers.All)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Runtime.Get<Physics>().colliders)
        {
            if (Layers.Contains(layerMask, collider.Object.Layer) && collider.Raycast(ray, out var reach) && reach < nearest)
            {
                nearest = reach;
                hit = new RaycastHit(collider, ray.GetPoint(reach), reach);
            }
        }

        return float.IsFinite(nearest);
    }

    internal void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }
    }

    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        triggers.Remove(collider);
    }
}
