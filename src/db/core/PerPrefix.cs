namespace com.quorvelgames.transactions;

/// <summary>The runtime's one <typeparamref name="T"/> for each file prefix; null and empty are the same prefix.</summary>
internal sealed class PerPrefix<T>
{
    private readonly Dictionary<string, T> instances = [];

    public static T Get(string? prefix, Func<string?, T> create)
    {
        var instances = Runtime.Get<PerPrefix<T>>().instances;
        if (!instances.TryGetValue(prefix ?? "", out var instance))
        {
            instances[prefix ?? ""] = instance = create(prefix);
        }

        return instance;
    }
}
