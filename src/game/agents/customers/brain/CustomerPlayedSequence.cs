/*
 * Counts the visit, then runs a short random pause and a last step that chooses between a
 * gathering point and the brain.
 */
namespace quorvel.game;

/// <summary>After a game: counts it, lingers, and every other time stays to watch the others.</summary>
public sealed class CustomerPlayedSequence(string areaId) : SequenceTask<CustomerInstance>
{
    public override void BeginState()
    {
        // Counted before the brain decides again, because it ranks areas by fewest visits.
        context.CustomerInfo.GetVisitInfo(areaId).IncVisited();
        AddTask(new CustomerIdleTask(2 * Chance.Value));
        AddTask(WatchOrMoveOn);
        base.BeginState();
    }

    private static void WatchOrMoveOn(CustomerInstance customer)
    {
        var world = CasinoWorldManager.Instance.World;
        // One point is picked and tested; if it is full, no other is tried.
        if (Chance.Value > 0.5f
            && world.GetFloor(customer.FloorNumber) is PlayAreaFloor { GatheringPoints.Count: > 0 } floor
            && Chance.Pick(floor.GatheringPoints) is { State.AvailableSpace: > 0 } point)
        {
            customer.StateMachine.SwitchState(new CustomerGatherTask(point));
            return;
        }

        customer.ReturnToBrain();
    }
}
