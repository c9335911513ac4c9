namespace quorvel.game.events;

/// <summary>One dated egg hunt in the main town.</summary>
public sealed class SearchEventConfig
{
    /// <summary>Saves store it while the event runs.</summary>
    public required string Id { get; init; }

    public required SearchEventBalancing Balancing { get; init; }
    public required ITemplate<SearchWorldObject> SearchWorldObject { get; init; }

    /// <summary>Flies from a found egg to the HUD's button.</summary>
    public required ITemplate<ClaimCashRewardsFX> FoundFx { get; init; }
    public required ITemplate<CurrencyFx> FoundTextFx { get; init; }

    /// <summary>Plays until its <see cref="StartSearchEventCmd"/> has started the event.</summary>
    public required TutorialConfig StartingDialog { get; init; }

    /// <summary>Offered after each find with which the player can afford the first boost.</summary>
    public required TutorialConfig ShopDialog { get; init; }

    public required NotificationTextBalancing BoostNotification { get; init; }
    public required BetweenDate BetweenDateCondition { get; init; }

    /// <summary>A running event ends as soon as this fails.</summary>
    public ConditionList StartCondition { get; init; } = new();

    /// <summary>The local midnight that next closes the window.</summary>
    public DateTime NextEndTime
    {
        get
        {
            var today = Clock.Now.Date;
            var lastDay = new DateTime(today.Year, BetweenDateCondition.ToMonth, BetweenDateCondition.ToDay, 0, 0, 0, today.Kind);
            return (lastDay < today ? lastDay.AddYears(1) : lastDay).AddDays(1);
        }
    }

    public bool EvaluateCondition() => BetweenDateCondition.Evaluate() && StartCondition.Evaluate();
}
