namespace quorvel.balancing;

/// <summary>The entrance's numbers and templates.</summary>
public sealed class EntranceConfig
{
    public required EntranceBalancing Balancing { get; init; }

    /// <summary>By city, then by the number of cash points, from none.</summary>
    public List<List<ITemplate<EntranceFloor>>> EntranceFloors { get; init; } = [];

    /// <summary>The look of all cash points by how many are owned, from one.</summary>
    public List<ITemplate<CashPoint>> CashPointVariations { get; init; } = [];

    public ITemplate<EntranceFloor> GetEntranceFloorVariation(int city, int level) =>
        EntranceFloors.AtClamped(city).AtClamped(level);

    public ITemplate<CashPoint> GetCashPointVariations(int level) => CashPointVariations.AtClamped(level - 1);
}
