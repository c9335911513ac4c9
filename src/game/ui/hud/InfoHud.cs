namespace quorvel.ui;

/// <summary>The bar of counters. Flying rewards aim at their screen positions.</summary>
public sealed class InfoHud : Component
{
    public required Widget CashTransform { get; init; }
    public required Widget GoldChipTransform { get; init; }
    public required ChipDisplay GoldChipDisplay { get; init; }
}
