namespace quorvel.game;

/// <summary>Measures how long an offer was on screen before an ad was ready for it.</summary>
public sealed class AdLatencyTrackUtil
{
    private DateTime start;
    private DateTime? available;

    public void OnShowScreen(bool isRewardedAdAvailable)
    {
        start = Clock.UtcNow;
        available = isRewardedAdAvailable ? start : null;
    }

    public void Update(bool isRewardedAdAvailable)
    {
        if (isRewardedAdAvailable)
        {
            available ??= Clock.UtcNow;
        }
    }

    /// <summary>Seconds; the whole wait so far if no ad became ready.</summary>
    public float GetLatency() => (float)((available ?? Clock.UtcNow) - start).TotalSeconds;
}
