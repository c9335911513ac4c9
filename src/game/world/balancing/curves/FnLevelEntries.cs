namespace com.quorvelgames.balancing;

/// <summary>Scans over a list of points. All but the exact match expect ascending levels.</summary>
static class FnLevelEntries
{
    public static FnLevelEntry? At(this List<FnLevelEntry> entries, int level)
    {
        foreach (var entry in entries)
        {
            if (entry.Level == level)
                return entry;
        }
        return null;
    }

    /// <summary>The index before the first entry above the level; -1 when no entry is reached.</summary>
    public static int ReachedIndex(this List<FnLevelEntry> entries, int level)
    {
        var reached = 0;
        while (reached < entries.Count && entries[reached].Level <= level)
            reached++;
        return reached - 1;
    }

    public static FnLevelEntry? Reached(this List<FnLevelEntry> entries, int level) =>
        entries.ReachedIndex(level) is >= 0 and var index ? entries[index] : null;

    public static FnLevelEntry? Next(this List<FnLevelEntry> entries, int level) =>
        entries.ReachedIndex(level) + 1 is var index && index < entries.Count ? entries[index] : null;
}
