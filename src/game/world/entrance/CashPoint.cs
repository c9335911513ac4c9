namespace quorvel.game;

/// <summary>One counter of the entrance, with its own queue.</summary>
public sealed class CashPoint : Component
{
    /// <summary>The one place at the counter.</summary>
    public required SeatGroup SeatGroup { get; init; }

    public required WaitingQueue WaitingQueue { get; init; }

    /// <summary>Shows the cash point's number in its first placeholder.</summary>
    public LocalizableText? NumberText { get; init; }

    public SceneObject? ActiveCashPointSpeedFx { get; init; }
    public SeatGroupTimerState? TimerState { get; private set; }
    public bool IsServing => SeatGroup.State is { } state && TimerState?.HasTimer(state) == true;

    public void SetTimerState(SeatGroupTimerState state) => TimerState = state;

    public void SetNumber(int number) => NumberText?.SetText(number);

    public void SetSpeedFx(bool active) => ActiveCashPointSpeedFx?.SetActive(active);

    /// <summary>The load by which customers choose a cash point.</summary>
    public int GetCustomerCount() => (IsServing ? 1 : 0) + WaitingQueue.State!.CountWithIntend;

    public void UpdateTimer(float deltaTime) => TimerState?.UpdateTimer(deltaTime);
}
