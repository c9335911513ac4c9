namespace quorvel.game.events;

/// <summary>One prize of the betting office.</summary>
public sealed class BettingRewardConfig
{
    public required Sprite Image { get; init; }

    public required BettingRewardType Type { get; init; }

    /// <summary>For slips and keys: how many.</summary>
    public double Count { get; init; }

    /// <summary>For cash and carrots: the time whose yield is won.</summary>
    public TimeSpan Duration { get; init; }

    /// <summary>Follows the yield of the moment.</summary>
    public double Amount => Type switch
    {
        BettingRewardType.Cash => HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse) * Duration.TotalMinutes,
        BettingRewardType.Carrots => HorseEvent.Stats.Farm.GetCarrotsPerMinute(withBoost: true) * Duration.TotalMinutes,
        BettingRewardType.BeddingSlips or BettingRewardType.Keys => Count,
        _ => throw new InvalidOperationException("Rewardtype not supported!"),
    };
}
