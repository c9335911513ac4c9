namespace com.quorvelgames.balancing;

/// <summary>Fixed values that replace a curve at single levels.</summary>
public sealed class FnOverrides
{
    /// <summary>False switches the entries off.</summary>
    public bool HasOverrides { get; init; } = true;

    public FnLevelList Entries { get; init; } = [];

    public bool HasOverride(int level) => HasOverrides && Entries.At(level) is not null;

    public double GetOverride(int level) => HasOverrides ? Entries.At(level)?.Value ?? 0 : 0;
}
