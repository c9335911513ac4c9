/*
 * Drives two timers at the same boosted pace: raceTimer ends the phase, while grandStandTimer is
 * replaced for each block in turn and becomes null after the last. AwaitNextBlock moves index on,
 * and Pay settles the block whose timer has run out. The block timer is checked before the race's
 * end, so a payment due in the last update is still made.
 */
namespace quorvel.game.horse;

/// <summary>Runs a race. The blocks pay one after another, the last a second before the end.</summary>
public sealed class GrandStandRunningState : GrandStandState
{
    private readonly ChargingTimer raceTimer = new(HorseEvent.Stats.Stable.GetDuration());
    private ChargingTimer? grandStandTimer;
    private float grandStandDeltaTimer;
    private int index = -1;

    public override void BeginState()
    {
        context.RaceStartAudioSource.Play();
        context.CrowdAudioSource.Play();
        HorseEvent.World.RaceTrack.StartRace();
        // A 21-second race with four blocks gives (21 - 1) / 4 = 5, so they pay at about 5, 10, 15
        // and 20 seconds.
        grandStandDeltaTimer = (raceTimer.TimeToWait - 1) / context.ActiveGrandStands.Count;
        AwaitNextBlock();
    }

    public override void OnUpdate()
    {
        var isDone = raceTimer.Update(BoostedDelta);
        if (grandStandTimer?.Update(BoostedDelta) == true)
        {
            // Must come before AwaitNextBlock, which moves index to the next block.
            Pay(context.ActiveGrandStands[index]);
            AwaitNextBlock();
        }

        context.ShowCountdown(context.RaceInProgressLoca, raceTimer);
        if (isDone)
        {
            currentStateMachine.SwitchState(new GrandStandFinishState());
        }
    }

    public override void EndState()
    {
        HorseEvent.World.RaceTrack.EndRace();
        if (grandStandTimer is not null)
        {
            ChargingTimerUiManager.Instance?.HideSpinner(grandStandTimer);
        }
    }

    private void AwaitNextBlock()
    {
        grandStandTimer = ++index < context.ActiveGrandStands.Count ? new ChargingTimer(grandStandDeltaTimer) : null;
        // An empty block keeps its turn but gets no spinner, as there is no spectator to place it
        // at.
        if (grandStandTimer is not null && context.ActiveGrandStands[index].Spectators is [var first, ..])
        {
            ChargingTimerUiManager.Instance?.ShowSpinner(first.Object.Position, grandStandTimer, 0);
        }
    }

    private void Pay(HorseEventGrandStandSeat block)
    {
        if (block.OccupiedSpace == 0)
        {
            return;
        }

        // The cash boost raises the stable's prize, but not what the spectators pay.
        var each = context.Balancing.GetAreaIncomePerCustomer(HorseEvent.Level(BuildingType.GrandStand_Upgrade));
        // One roll serves the whole block: five spectators at 10 each pay 50, or 100 with a
        // jackpot.
        var isJackpot = HorseEvent.Stats.GrandStand.RollEntertainmentChance();
        var cash = each * block.OccupiedSpace * (isJackpot ? 2 : 1);
        PayoutFx.Show(block.Spectators[0].Object.Position, cash, isJackpot);
        CashCurrencyManager.Instance.Add(cash);
        foreach (var spectator in block.Spectators)
        {
            spectator.TriggerJump();
        }
    }
}
