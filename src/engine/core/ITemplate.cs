namespace com.quorvelgames.engine;

/// <summary>A recipe for a scene object whose main component is a <typeparamref name="T"/>.</summary>
public interface ITemplate<out T> where T : Component
{
    string Name { get; }

    /// <summary>A dormant copy for reading authored fields. It is in no scene and gets no callback.</summary>
    T Prototype { get; }

    /// <summary>Builds a copy with its authored local pose. Its components are created before this returns.</summary>
    T Instantiate(SceneObject? parent = null);

    /// <summary>Builds a copy at a pose in the world.</summary>
    T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null);
}
