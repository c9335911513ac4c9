namespace quorvel.balancing;

/// <summary>What every city's casino has in common.</summary>
public sealed class TownConfig
{
    public required CustomerConfig CustomerConfig { get; init; }
    public required EntranceConfig EntranceConfig { get; init; }

    /// <summary>The roof of a stacked casino.</summary>
    public ITemplate<RoofFloor>? RoofFloor { get; init; }

    public ITemplate<Limousine>? LimousinePrefab { get; init; }
}
