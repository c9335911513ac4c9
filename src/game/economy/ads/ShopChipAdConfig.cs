namespace quorvel.game;

/// <summary>How often the shop gives chips for an ad, and how many.</summary>
public sealed class ShopChipAdConfig
{
    public required TimeSpan WaitTime { get; init; }
    public required int ChipRewardAmount { get; init; }

    /// <summary>The most that chance adds.</summary>
    public int ChipRewardRandomAmount { get; init; }

    public int DrawChipAmount() => ChipRewardAmount + (int)(Chance.Value * ChipRewardRandomAmount);
}
