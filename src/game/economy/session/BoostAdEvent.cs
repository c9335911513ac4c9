namespace quorvel.game;

/// <summary>One recurring ad offer in the HUD. Its owner drives it every frame and grants the boost.</summary>
public sealed class BoostAdEvent(SessionBoostConfig config)
{
    private const float CustomerSpread = 1.15f;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly HudOffer actionButton = new();
    private readonly OfferSchedule schedule = new();
    private State state;

    public enum State { Disabled, Scheduled, Showing, HaltEvent }

    /// <summary>The offer was taken. The number is the customers that a limousine brings.</summary>
    public event Action<SessionBoostConfig, int>? Activated;

    public SessionBoostConfig Config => config;

    public void UpdateEvent()
    {
        switch (state)
        {
            case State.Disabled:
                Schedule(config.StartOffset);
                break;
            case State.Scheduled when schedule.IsDue:
                TryShow();
                break;
            // The distance counts either way, so that a clock set back does not leave the offer up for as long.
            case State.Showing when (Clock.UtcNow - schedule.Due).Duration() >= config.IgnoreWaitTime:
                OnIgnore();
                Schedule(config.IgnoreWaitTime);
                break;
        }
    }

    /// <summary>Withdraws the offer; its start offset begins anew with the next update.</summary>
    public void Disable()
    {
        actionButton.Clear();
        SetState(State.Disabled);
    }

    public void SetState(State value) => state = value;

    public void OnIgnore() => actionButton.Clear();

    private void Schedule(TimeSpan wait)
    {
        state = State.Scheduled;
        schedule.Start(wait);
    }

    private void TryShow()
    {
        if (config.Condition.Evaluate() && VideoAdButton.CanReward)
        {
            state = State.Showing;
            actionButton.Show(config.ActionButtonPrefab, OpenMessageBox);
        }
        else
        {
            Schedule(RetryDelay);
        }
    }

    private void OpenMessageBox()
    {
        state = State.HaltEvent;
        var count = DrawCustomerCount();
        ScreenController.MenuInstance.PushScreen(config.MessageBox, new VideoAdMessageBox.Config
        {
            ValueText = config.BoostType == SessionBoostType.CustomerSpawn
                ? count.ToString()
                : TimeFormatUtil.TimespanToTrimmedFormattedString(config.BoostDuration),
            DescValue = NumberFormatUtil.DoubleToFormatedString(config.Factor, showDecimal: true),
            ClosedCallback = result => OnAnswer(result == VideoAdMessageBox.ScreenResult.Watched, count),
        });
        actionButton.Clear();
    }

    private int DrawCustomerCount()
    {
        var cashPoints = CasinoWorldManager.Instance.World.Entrance.Entrance.CashPoints.Count;
        var queuePlaces = cashPoints * Lifecycle.TownConfig.EntranceConfig.Balancing.MaxQueueSize;
        var least = Math.Min(config.MaxCustomers, config.Factor * queuePlaces);
        return (int)Chance.Range(least, CustomerSpread * least);
    }

    private void OnAnswer(bool watched, int count)
    {
        ScreenController.MenuInstance.PopScreen(config.MessageBox);
        if (watched)
        {
            Activated?.Invoke(config, count);
        }

        Schedule(watched ? config.WaitTime : config.DismissedWaitTime);
    }
}
