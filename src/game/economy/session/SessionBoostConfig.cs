namespace quorvel.game;

/// <summary>One recurring ad offer in the HUD, and the boost that it grants.</summary>
public sealed class SessionBoostConfig
{
    /// <summary>The wait for the first offer.</summary>
    public required TimeSpan StartOffset { get; init; }

    /// <summary>The wait after an offer was taken.</summary>
    public required TimeSpan WaitTime { get; init; }

    /// <summary>How long an unanswered offer stays, and then how long it stays away.</summary>
    public required TimeSpan IgnoreWaitTime { get; init; }

    /// <summary>The wait after an offer was declined.</summary>
    public required TimeSpan DismissedWaitTime { get; init; }

    /// <summary>A due offer waits until this holds.</summary>
    public ConditionList Condition { get; init; } = new();

    public required SessionBoostType BoostType { get; init; }
    public SessionBoostTarget BoostTarget { get; init; }
    public TimeSpan BoostDuration { get; init; }

    /// <summary>
    /// Added to the speed, so 1 doubles it. For a limousine: customers per place in the entrance's queues. For the egg frenzy:
    /// a plain multiplier.
    /// </summary>
    public float Factor { get; init; }

    public int MaxCustomers { get; init; }
    public required ITemplate<StatefulButton> ActionButtonPrefab { get; init; }
    public ITemplate<BoostDisplay>? BoostDisplayPrefab { get; init; }
    public required ITemplate<VideoAdMessageBox> MessageBox { get; init; }
}
