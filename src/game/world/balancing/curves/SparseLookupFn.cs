namespace com.quorvelgames.balancing;

/// <summary>Steps: each value holds from its level up to the next entry; 0 below the first.</summary>
public sealed class SparseLookupFn : IFunction
{
    public FnLevelList Entries { get; init; } = [];

    public double GetValue(int level) => Entries.Reached(level)?.Value ?? 0;

    public int GetBaseLevel(int level) => Entries.Reached(level)?.Level ?? 0;

    public int GetNextLevel(int level) => Entries.Next(level)?.Level ?? 0;
}
