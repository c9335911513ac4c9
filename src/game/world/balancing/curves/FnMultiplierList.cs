namespace com.quorvelgames.balancing;

/// <summary>Step multipliers, each unlocked at a level. Entries stand in ascending order.</summary>
public sealed class FnMultiplierList
{
    private static readonly FnLevelList None = [];

    /// <summary>False switches all steps off.</summary>
    public bool HasMultipliers { get; init; } = true;

    /// <summary>False uses the list's own entries although a reference is assigned.</summary>
    public bool HasMultiplierReference { get; init; } = true;

    public FnMultiplierListReference? MultipierReference { get; init; }
    public FnLevelList Entries { get; init; } = [];

    /// <summary>The entries in force.</summary>
    public IReadOnlyList<FnLevelEntry> Steps => InForce;

    private FnLevelList InForce => !HasMultipliers ? None
        : HasMultiplierReference && MultipierReference is { } reference ? reference.Entries
        : Entries;

    public double GetCumulativeMultiplier(int level)
    {
        var product = 1.0;
        foreach (var entry in InForce)
        {
            if (entry.Level <= level)
            {
                product *= entry.Value;
            }
        }
        return product;
    }

    public double GetMultiplier(int level) => InForce.Reached(level)?.Value ?? 1;

    public int GetBaseMultiplierLevel(int level) => InForce.Reached(level)?.Level ?? 0;

    public int GetNextMultiplierLevel(int level) => InForce.Next(level)?.Level ?? 0;

    public int GetBaseMultiplierIndex(int level) => InForce.ReachedIndex(level);
}
