/*
 * Builds its sequence as it goes: the walk to a seat is added first, and Watch, handed over as a
 * callback, appends the timed wait that ends in a fresh brain state.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Walks to a gathering point and watches the game for a while.</summary>
public sealed class CustomerGatherTask(SeatGroup targetSeatGroup) : SequenceTask<CustomerInstance>
{
    private const float WatchSeconds = 5;

    public override void BeginState()
    {
        AddTask(targetSeatGroup.MoveCustomerIntoSeat(context, Watch, null, MovementType.NavMesh));
        base.BeginState();
    }

    private void Watch(Vector3 position, Quaternion rotation, bool seated)
    {
        var watch = new CustomerWaitAtSeatState(WatchSeconds, rotation, seated);
        watch.OnSuccess += customer =>
        {
            // The place in the group is given up before the switch, while this customer is still
            // the one watching.
            targetSeatGroup.State?.RemoveCustomer(customer);
            customer.StateMachine.SwitchState(new CustomerBrainState());
        };
        context.TriggerWatch();
        AddTaskAndDoNext(watch);
    }
}
