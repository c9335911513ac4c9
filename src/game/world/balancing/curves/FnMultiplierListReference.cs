namespace com.quorvelgames.balancing;

/// <summary>Multiplier steps that several curves share.</summary>
public sealed class FnMultiplierListReference
{
    public FnLevelList Entries { get; init; } = [];
}
