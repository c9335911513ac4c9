namespace quorvel.balancing;

/// <summary>The numbers that can differ between A/B groups.</summary>
public sealed class GlobalBalancing : ISanityCheck
{
    /// <summary>The cash with which every city begins.</summary>
    public double StartingCash { get; init; }

    /// <summary>A longer pause restarts the game, which settles the offline reward.</summary>
    public TimeSpan RestartTrigger { get; init; }

    /// <summary>A shorter absence earns no offline reward.</summary>
    public TimeSpan OfflineCashTrigger { get; init; }

    public TimeSpan MaxOfflineEarning { get; init; }

    /// <summary>Replaces <see cref="MaxOfflineEarning"/> for a player who owns the manager.</summary>
    public TimeSpan MaxOfflineEarningManager { get; init; }

    public float OfflineEarningFactor { get; init; } = 1;
    public int TrippleOfflineCashChipCost { get; init; } = 50;

    /// <summary>The most time that watched ads can pile up on the income boost.</summary>
    public TimeSpan AdBoostMaxDuration { get; init; }

    /// <summary>The time that one watched ad adds to the income boost.</summary>
    public TimeSpan AdBoostDuration { get; init; }

    public double AdBoostFactor { get; init; } = 2;

    /// <summary>The most presses a second of a held level button.</summary>
    public float ShortHoldMax { get; init; }

    /// <summary>The seconds in which a held level button walks from one milestone to the next.</summary>
    public float ShortHoldSecondsForMilestone { get; init; }

    /// <summary>As <see cref="ShortHoldMax"/>, once the button has been held for long.</summary>
    public float LongHoldMax { get; init; }

    public float LongHoldSecondsForMilestone { get; init; }

    public required GlobalNotificationBalancing NotificationBalancing { get; init; }

    public bool DoSanityCheck(ISanityCheckLogger log) => BalancingRules.Run(log, rules => rules.Check(this));
}
