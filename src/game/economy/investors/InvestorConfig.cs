namespace quorvel.game;

/// <summary>When investors come, and what they offer.</summary>
public sealed class InvestorConfig
{
    /// <summary>By city; the last serves all later ones.</summary>
    public required List<ITemplate<InvestorContext>> InvestorCityList { get; init; }

    /// <summary>The wait for the first visit, from when the condition holds.</summary>
    public required TimeSpan StartOffset { get; init; }

    /// <summary>The wait after an offer was taken.</summary>
    public required TimeSpan WaitTime { get; init; }

    /// <summary>The wait after an offer was declined.</summary>
    public required TimeSpan DismissedWaitTime { get; init; }

    /// <summary>While this fails no investor comes, and one who waits leaves.</summary>
    public ConditionList Condition { get; init; } = new();

    /// <summary>The offer is the income of this much time.</summary>
    public required TimeSpan CashRewardAmount { get; init; }

    /// <summary>The most time that chance adds.</summary>
    public TimeSpan CashRewardRandomAmount { get; init; }

    public ITemplate<InvestorContext> GetInvestor(int city) => InvestorCityList.AtClamped(city);

    public double DrawRewardMinutes() =>
        CashRewardAmount.TotalMinutes + Chance.Range(0, (float)CashRewardRandomAmount.TotalMinutes);
}
