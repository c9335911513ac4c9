namespace com.quorvelgames.sanitycheck;

/// <summary>Checks that several kinds of asset share. Each returns true when it reported nothing.</summary>
public static class SanityCheckUtil
{
    /// <summary>Looks at every <typeparamref name="T"/> that has been read from content.</summary>
    public static bool CheckDuplicates<T>(ISanityCheckLogger log, Func<T, string> idExtractor) where T : class
    {
        var firstById = new Dictionary<string, T>();
        var sound = true;
        foreach (var asset in Assets.Store.Authored.OfType<T>())
        {
            var id = idExtractor(asset);
            if (!firstById.TryAdd(id, asset))
            {
                log.Log($"Found duplicate id of type: {typeof(T).Name}  id: {id}");
                log.Log($"First occurence: {Assets.Store.LocationOf(firstById[id])}");
                log.Log($"Second occurence: {Assets.Store.LocationOf(asset)}");
                sound = false;
            }
        }

        return sound;
    }

    public static bool CheckLink(string? link, string name, object? context, ISanityCheckLogger log) =>
        log.Require(!string.IsNullOrEmpty(link), $"Link {name} is empty.", context)
        && log.Require(!link!.Contains(' '), $"Link {name} contains spaces.", context);

    /// <summary>Reports the message unless the rule holds, and returns whether it does.</summary>
    public static bool Require(this ISanityCheckLogger log, bool holds, string message, object? context = null)
    {
        if (!holds)
        {
            log.Log(message, context);
        }

        return holds;
    }
}
