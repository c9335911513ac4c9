namespace com.quorvelgames.balancing;

/// <summary>Multiplier steps that several curves share.</summary>
public sealed class FnMultiplierListReference
{
    public List<FnLevelEntry> Entries { get; init; } = [];
}
