namespace quorvel.balancing;

/// <summary>The cash that gathers at the fountain, measured in minutes of the casino's income.</summary>
public sealed class FountainCashConfig
{
    /// <summary>Minutes of income paid at least.</summary>
    public float MinCashPerMinute { get; init; }

    /// <summary>Minutes of income added at most, by chance.</summary>
    public float RandomCashPerMinute { get; init; }

    /// <summary>Seconds between two rewards.</summary>
    public float Timing { get; init; }

    public ConditionList UnlockConditionList { get; init; } = new();

    public float GetRandomRewardMinutes() => MinCashPerMinute + Chance.Value * RandomCashPerMinute;

    public bool IsUnlocked() => UnlockConditionList.Evaluate();
}
