namespace com.quorvelgames.balancing;

/// <summary>A table with one value per level; a level that is not listed gives 0.</summary>
public sealed class LookupFn : IFunction
{
    public FnLevelList Entries { get; init; } = [];

    public double GetValue(int level) => Entries.At(level)?.Value ?? 0;
}
