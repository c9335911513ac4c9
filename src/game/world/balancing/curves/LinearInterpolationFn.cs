namespace com.quorvelgames.balancing;

/// <summary>Straight lines between points given in any order; flat before the first and after the last.</summary>
public sealed class LinearInterpolationFn : IFunction
{
    private bool isSorted;

    /// <summary>The value of a curve without points.</summary>
    public double BaseValue { get; init; }

    public FnLevelList Entries { get; init; } = [];

    public double GetValue(int level)
    {
        if (!isSorted)
        {
            Entries.Sort((a, b) => a.Level.CompareTo(b.Level));
            isSorted = true;
        }

        level = Math.Max(0, level);
        if (Entries.Count == 0)
        {
            return BaseValue;
        }

        if (level <= Entries[0].Level)
        {
            return Entries[0].Value;
        }

        if (level >= Entries[^1].Level)
        {
            return Entries[^1].Value;
        }

        var index = Entries.ReachedIndex(level);
        var (lower, upper) = (Entries[index], Entries[index + 1]);
        return lower.Value + (double)(level - lower.Level) / (upper.Level - lower.Level) * (upper.Value - lower.Value);
    }
}
