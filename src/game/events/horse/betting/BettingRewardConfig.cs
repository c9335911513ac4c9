namespace quorvel.game.events;

/// <summary>One prize of the betting office.</summary>
public sealed class BettingRewardConfig : ISanityCheck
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

    public bool DoSanityCheck(ISanityCheckLogger log) => Type switch
    {
        BettingRewardType.Cash or BettingRewardType.Carrots =>
            log.Require(Duration > TimeSpan.Zero, "this prize needs a duration"),
        BettingRewardType.BeddingSlips or BettingRewardType.Keys => log.Require(Count >= 1, "this prize needs a count"),
        _ => log.Require(false, "Rewardtype not supported!"),
    };
}
