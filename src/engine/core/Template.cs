using System.Runtime.CompilerServices;

namespace com.quorvelgames.engine;

/// <summary>
/// A template is a builder function: it fills the root object it is given and returns the main component, which is
/// added to the root unless the builder has placed it. It holds no state, so it can stand in a static readonly field.
/// </summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T> where T : Component
{
    public string Name => name;

    public T Prototype => Runtime.Get<ConditionalWeakTable<Template<T>, T>>()
        .GetValue(this, static template => Runtime.Current.Stage.Build(() => template.Fill(null), dormant: true));

    public T Instantiate(SceneObject? parent = null) => SceneObject.Build(() => Fill(parent));

    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        SceneObject.Build(() => Fill(parent, (position, rotation)));

    private T Fill(SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose = null)
    {
        var root = new SceneObject(name, parent);
        var component = build(root);
        if (pose is { } placed)
        {
            (root.Position, root.Rotation) = placed;
        }

        return component.Object is null ? root.Add(component) : component;
    }
}
