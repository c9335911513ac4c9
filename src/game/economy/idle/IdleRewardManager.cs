namespace quorvel.game;

/// <summary>Keeps the time spent in an ad or in the store from counting as an absence.</summary>
public sealed class IdleRewardManager
{
    private static readonly TimeSpan BlockLength = TimeSpan.FromMinutes(10);

    private DateTime? blockedIdleRewardTime;

    /// <summary>While true, coming back from a pause does not restart the game.</summary>
    public bool IsIdleRewardBlocked
    {
        get
        {
            // The distance counts either way: a clock set back must not hold the block until it has caught up.
            if ((Clock.UtcNow - blockedIdleRewardTime)?.Duration() > BlockLength)
            {
                blockedIdleRewardTime = null;
            }

            return blockedIdleRewardTime is not null;
        }
    }

    /// <summary>Call when an ad or a purchase starts.</summary>
    public void BlockIdleReward() => blockedIdleRewardTime = Clock.UtcNow;
}
