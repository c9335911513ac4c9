namespace quorvel.balancing;

/// <summary>One kind of decoration: its name and its numbers. Its looks belong to each hall's slot.</summary>
public sealed class DecorationCategoryConfig
{
    public required TownPlayArea.DecoUpgradeType UpgradeType { get; init; }
    public required DecorationTypeBalancing Balancing { get; init; }
    public required LocalizableTextProperty DecorationName { get; init; }
}
