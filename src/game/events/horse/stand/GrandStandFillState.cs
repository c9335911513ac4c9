/*
 * Runs two clocks side by side: the NextCustomer routine, which seats one customer per step, and
 * chargingTimer, which alone decides when the race starts. Boosts speed up the countdown but not
 * the routine, so a boosted phase leaves less time for seating. The race starts with whatever
 * seats are taken by then.
 */
namespace quorvel.game.horse;

/// <summary>Seats the waiting customers until the countdown to the next race runs out.</summary>
public sealed class GrandStandFillState : GrandStandState
{
    private const float PassSeconds = 0.15f;
    private const float SeatSeconds = 0.01f;

    private readonly ChargingTimer chargingTimer = new(HorseEvent.Stats.Stable.GetCooldown());

    public override void BeginState() => SetRoutine(NextCustomer());

    public override void OnUpdate()
    {
        if (AdvanceRoutine())
        {
            context.WaitingQueueA.State!.TriggerRepositioning();
            context.WaitingQueueB.State!.TriggerRepositioning();
        }

        var isDone = chargingTimer.Update(BoostedDelta);
        context.ShowCountdown(context.PreparingRaceLoca, chargingTimer);
        if (isDone)
        {
            currentStateMachine.SwitchState(new GrandStandRunningState());
        }
    }

    private static void MoveCustomerIntoGrandStand(CustomerInstance customer, HorseEventGrandStandSeat block)
    {
        Puff(customer);
        block.SeatGroup.WarpCustomerIntoSeat(customer);
        customer.StateMachine.SwitchState(null);
        // Direct movement also stops the navigation agent, which would pull the customer down to the ground.
        customer.CustomerMovementController.SetTarget(
            customer.Object.Position, 0, CustomerMovementController.MovementType.Direct);
        customer.SetStanding(false);
        Puff(customer);
    }

    private IEnumerable<float> NextCustomer()
    {
        // A pass offers each block with space one customer, so the blocks fill evenly; three such
        // blocks take at least 0.15 + 3 * 0.01 = 0.18 seconds.
        do
        {
            yield return PassSeconds;
            // Counted by index because Initialize may add a block during a pause, which would make
            // a list enumerator throw.
            for (var i = 0; i < context.ActiveGrandStands.Count; i++)
            {
                var block = context.ActiveGrandStands[i];
                if (block.AvailableSpace <= 0)
                {
                    continue;
                }

                yield return SeatSeconds;
                // The queue is chosen after the pause, from current lengths; with nobody waiting
                // the pattern fails and the pass goes on.
                if (context.NextWaitingQueue.State!.ProcessNext(1) is [var customer])
                {
                    MoveCustomerIntoGrandStand(customer, block);
                }
            }
        }
        while (context.GetAvailableSpace() > 0);
    }
}
