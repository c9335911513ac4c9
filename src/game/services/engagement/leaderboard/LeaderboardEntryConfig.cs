namespace quorvel.quest;

/// <summary>A rival on the leaderboard.</summary>
public sealed class LeaderboardEntryConfig
{
    private const double ShareOfPlayerIncome = 0.37f;

    public required string PlayerName { get; init; }

    /// <summary>Per minute. The rival earns up to twice this, growing with the player.</summary>
    public required double PlayerIncome { get; init; }

    public required Sprite Sprite { get; init; }

    public double GetPlayerIncome(double playerIncome) =>
        PlayerIncome + Math.Min(PlayerIncome, playerIncome * ShareOfPlayerIncome);
}
