/*
 * Walks the ascending entries once, adds for each stretch between them its number of levels times
 * the increment in force, and stops at the level asked for.
 */
namespace com.quorvelgames.balancing;

/// <summary>Adds up one increment per level; each entry sets the increment from its level on.</summary>
public sealed class LinearLookupFn : IFunction
{
    public double BaseValue { get; init; }
    public FnLevelList Entries { get; init; } = [];

    public double GetValue(int level)
    {
        level = Math.Max(0, level);
        if (Entries.Count == 0 || level <= Entries[0].Level)
        {
            return BaseValue;
        }

        var value = BaseValue;
        var increment = Entries[0].Value;
        var counted = 0;
        // With entries 1: 2 and 10: 3, level 12 adds 2 for each of levels 1 to 9 and 3 for 10 to
        // 12: 27 above BaseValue.
        foreach (var entry in Entries)
        {
            var upTo = Math.Min(level, entry.Level - 1);
            value += increment * (upTo - counted);
            if (upTo >= level)
            {
                return value;
            }

            increment = entry.Value;
            counted = upTo;
        }
        return value + increment * (level - counted);
    }
}
