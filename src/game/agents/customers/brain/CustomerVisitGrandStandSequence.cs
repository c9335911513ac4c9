namespace quorvel.game;

/// <summary>
/// Queues at a grand stand. A full queue is not held against the stand: the customer waits on the promenade and tries again, and
/// goes home only when there is no room there either.
/// </summary>
public sealed class CustomerVisitGrandStandSequence(WaitingBase waitingBase)
    : CustomerQueueSequence(waitingBase.State, [new CustomerQueueGrandStandTask(waitingBase)])
{
    private static GrandStandPromenade Promenade => HorseEvent.World.GrandStand.Promenade;

    public override void BeginState()
    {
        base.BeginState();
        if (CurrentTask?.FailCondition() == false)
        {
            Promenade.GiveUpPlace(context);
        }
    }

    protected override void OnQueueFull(CustomerInstance customer)
    {
        if (Promenade.TakePlace(customer) is { } place)
        {
            Sulk(customer, place);
        }
        else
        {
            customer.StateMachine.SwitchState(new CustomerLeaveSequence(leavesUnhappy: true));
        }
    }
}
