/*
 * DrawList restarts a batch for a mesh, then adds one instance per copy.
 */
using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.rendering;

/// <summary>The copies of one mesh that are drawn in one call.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> instances = [];

    public Mesh Mesh { get; private set; } = null!;
    public bool IsTranslucent { get; private set; }
    /// <summary>
    /// A view of the list's own storage, so read it only after the last Add.
    /// </summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    internal void Restart(Mesh mesh, bool translucent)
    {
        (Mesh, IsTranslucent) = (mesh, translucent);
        // Clear keeps the capacity, which spares later frames the allocation.
        instances.Clear();
    }

    internal void Add(in MeshInstance instance) => instances.Add(instance);
}
