/*
 * Components register here when enabled and leave when disabled; DrawList walks the renderers.
 * Cameras and lights keep the order of enabling, which decides the main camera and the light in
 * force, while renderers do not.
 */
namespace com.quorvelgames.engine.rendering;

/// <summary>The enabled cameras, lights and renderers.</summary>
public sealed class Scenery
{
    private readonly List<Camera> cameras = [];
    private readonly List<Lighting> lights = [];
    private readonly List<Renderer> renderers = [];

    public IReadOnlyList<Camera> Cameras => cameras;

    internal Camera? MainCamera =>
        cameras.FindLast(static camera => camera.Target is null && Layers.Contains(camera.CullingMask, Layers.Default));

    internal Light Light => lights.Count > 0 ? lights[^1].Light : Light.Evening;
    internal List<Renderer> Renderers => renderers;

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Lighting lighting) => lights.Add(lighting);

    internal void Remove(Lighting lighting) => lights.Remove(lighting);

    internal void Add(Renderer renderer)
    {
        // The index lets Remove find the renderer without a search.
        renderer.SceneryIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap: removing A from A, B, C leaves C, B. The renderer must
        // be in the list, or its stale index would overwrite another.
        var last = renderers[^1];
        last.SceneryIndex = renderer.SceneryIndex;
        renderers[last.SceneryIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
