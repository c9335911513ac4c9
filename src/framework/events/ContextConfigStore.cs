namespace quorvel.util;

/// <summary>Hands one record of each type over to the context of the next scene.</summary>
public sealed class ContextConfigStore : SingletonBase<ContextConfigStore>
{
    private readonly Dictionary<Type, object> configStore = [];

    public void StoreConfig(object config) => configStore[config.GetType()] = config;

    /// <summary>The record stays stored until it is cleared.</summary>
    public T? GetConfig<T>() where T : class => configStore.GetValueOrDefault(typeof(T)) as T;

    public void ClearConfig<T>() => configStore.Remove(typeof(T));
}
