namespace quorvel.app;

/// <summary>Restarts the game when a town comes back from a long pause, so that the offline reward is settled.</summary>
public sealed class SuspendWatch
{
    private DateTime suspendTime = Clock.UtcNow;

    public void OnPause(bool paused)
    {
        if (paused)
        {
            suspendTime = Clock.UtcNow;
        }
        else if (!Lifecycle.Instance.IdleRewardManager.IsIdleRewardBlocked
            && Clock.UtcNow - suspendTime > Lifecycle.GlobalBalancing.RestartTrigger)
        {
            Lifecycle.Instance.SwitchStateInstant(Lifecycle.LifecycleState.Boot);
        }
    }
}
