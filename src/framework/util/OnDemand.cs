namespace quorvel.utils;

/// <summary>Scene singletons that come into being when they are first asked for.</summary>
public static class OnDemand
{
    /// <summary>The live <typeparamref name="T"/>, else a new one, which must call BecomeInstance.</summary>
    public static T Instance<T>() where T : Component, new()
    {
        if (Runtime.Find<T>() is { } live)
        {
            return live;
        }

        // Registered at once: inside a builder, a component's creation waits until the builder returns.
        var created = new T();
        Runtime.Set(created);
        return new SceneObject(typeof(T).Name).Add(created);
    }
}
