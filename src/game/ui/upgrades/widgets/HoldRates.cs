namespace quorvel.ui;

/// <summary>How fast a held level button repeats.</summary>
public static class HoldRates
{
    /// <summary>Paces the button so that holding it walks from one milestone to the next in the configured time.</summary>
    public static void PaceForMilestone(this StatefulButton button, int levelsBetweenMilestones)
    {
        var rates = Lifecycle.GlobalBalancing;
        button.SetTapHoldDelay(Math.Min(rates.ShortHoldMax, levelsBetweenMilestones / rates.ShortHoldSecondsForMilestone));
        button.SetFastTapHoldDelay(Math.Min(rates.LongHoldMax, levelsBetweenMilestones / rates.LongHoldSecondsForMilestone));
    }
}
