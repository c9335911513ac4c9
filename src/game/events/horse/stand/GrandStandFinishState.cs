/*
 * Pays the prize once on entry, then lets the Finish routine empty one block per step, and starts
 * the next filling phase when it runs out. The pause after the last block counts too, so four
 * blocks take about one second; without blocks the phase ends in its first update.
 */
namespace quorvel.game.horse;

/// <summary>Pays the stable's prize and sends the spectators home, block by block.</summary>
public sealed class GrandStandFinishState : GrandStandState
{
    /// <summary>The area id under which quests count spectators.</summary>
    public const string VisitedAreaId = "grandstand";

    private const float BlockSeconds = 0.25f;

    public override void BeginState()
    {
        var prize = HorseEvent.Stats.Stable.GetIncomePerRound(withBoost: true);
        CashCurrencyManager.Instance.Add(prize);
        PayoutFx.Show(context.TimeDisplay.Object.Position, prize, isJackpot: false);
        SetRoutine(Finish());
    }

    public override void OnUpdate()
    {
        if (AdvanceRoutine())
        {
            currentStateMachine.SwitchState(new GrandStandFillState());
        }
    }

    /// <summary>
    /// The sound was started by GrandStandRunningState and plays on while the blocks empty.
    /// </summary>
    public override void EndState() => context.CrowdAudioSource.Stop();

    private IEnumerable<float> Finish()
    {
        for (var i = 0; i < context.ActiveGrandStands.Count; i++)
        {
            context.ActiveGrandStands[i].SeatGroup.State!.FlushAllCustomers().ForEach(Release);
            yield return BlockSeconds;
        }
    }

    private void Release(CustomerInstance customer)
    {
        // Comes before the move, so that the puff appears at the seat.
        Puff(customer);
        customer.SetStanding(true);
        customer.Object.Position = context.ExitPath[0].Position;
        customer.CustomerInfo.GetVisitInfo(HorseEventGrandStand.AreaId).IncVisited();
        // GrandStandFillState left the customer without a state, so control is handed back here.
        customer.ReturnToBrain();
        GlobalEventBus.Instance.Notify(new CustomerVisitedMessage(VisitedAreaId));
    }
}
