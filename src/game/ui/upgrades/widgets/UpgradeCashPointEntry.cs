namespace quorvel.ui;

/// <summary>The card of one cash point on the entrance sheet.</summary>
public sealed class UpgradeCashPointEntry : UpgradeEntry
{
    public required LocalizableText CashPointNumberText { get; init; }
    public required LocalizableText LevelText { get; init; }
    public required LocalizableText CapacityText { get; init; }
    public required LocalizableText QueueText { get; init; }
}
