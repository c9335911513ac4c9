namespace com.quorvelgames.balancing;

/// <summary>
/// The points of a curve, written in content as <c>{ 10: 2, 25: 3 }</c>. All scans but the exact match expect ascending levels.
/// </summary>
public sealed class FnLevelList : List<FnLevelEntry>, IFromYaml<FnLevelList>
{
    public static FnLevelList FromYaml(YamlValue yaml) =>
        [.. yaml.Entries.Select(entry => new FnLevelEntry(entry.Value.WithText(entry.Key).As<int>(), entry.Value.As<double>()))];

    public FnLevelEntry? At(int level)
    {
        foreach (var entry in this)
        {
            if (entry.Level == level)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>The index before the first entry above the level; -1 when no entry is reached.</summary>
    public int ReachedIndex(int level)
    {
        var reached = 0;
        while (reached < Count && this[reached].Level <= level)
        {
            reached++;
        }

        return reached - 1;
    }

    public FnLevelEntry? Reached(int level) => ReachedIndex(level) is >= 0 and var index ? this[index] : null;

    public FnLevelEntry? Next(int level) => ReachedIndex(level) + 1 is var index && index < Count ? this[index] : null;
}
