namespace quorvel.balancing;

/// <summary>The numbers of one kind of decoration. In a hall that has no entry it does nothing and cannot be afforded.</summary>
public sealed class DecorationTypeBalancing
{
    // Effects are read every frame, so a missing entry is reported only once.
    private readonly HashSet<string> reportedMissing = [];

    public enum DecorationBoostEffect { Unknown = 0, Cash = 1, Speed = 2, Cost = 3, DoubleChance = 4 }

    public required int MaxLevel { get; init; }
    public required DecorationBoostEffect BoostEffectType { get; init; }
    public required List<DecorationFloorBalancing> FloorBalancing { get; init; }

    public double GetUpgradeCost(int level, string playAreaId) =>
        GetArea(playAreaId)?.GetUpgradeCost(Math.Min(level, MaxLevel)) ?? double.PositiveInfinity;

    public double GetBoostEffect(int level, string playAreaId) =>
        GetArea(playAreaId)?.GetBoostEffect(Math.Min(level, MaxLevel)) ?? 1;

    public DecoCostType GetDecoCostType(string playAreaId) => GetArea(playAreaId)?.CostType ?? DecoCostType.WithCash;

    public DecorationFloorBalancing? GetArea(string playAreaId)
    {
        foreach (var entry in FloorBalancing)
        {
            if (entry.PlayAreaId == playAreaId)
            {
                return entry;
            }
        }

        if (reportedMissing.Add(playAreaId))
        {
            Log.Error($"A decoration has no balancing for {playAreaId}");
        }

        return null;
    }
}
