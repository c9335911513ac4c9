using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>
/// Decides a casino customer's next step: the entrance first, then every play area, least visited and emptiest first,
/// then home. It remembers nothing; each decision is made afresh from the customer's record and the world.
/// </summary>
public class CustomerBrainState : FiniteState<CustomerInstance>
{
    private const float ForecourtRadius = 2;

    private static ICasinoContext World => CasinoWorldManager.Instance.World;

    public override void OnUpdate() => context.StateMachine.SwitchState(Decide());

    /// <summary>The walk to a play area and the wait there. The customer's intent counts from now on.</summary>
    public TaskState<CustomerInstance> VisitSeatedQueueState(string areaId, int floorNumber)
    {
        var queue = CasinoStateStore.Instance.GetPlayAreaWaitingAreaState(areaId);
        queue.AddIntend(context);
        var visit = new SequenceTask<CustomerInstance>([new CustomerMoveFloorTask(floorNumber), new CustomerWaitTask(areaId)]);
        visit.OnSuccess += queue.RemoveIntend;
        // A failure ends in a switch, which cancels the sequence, so this covers both.
        visit.OnCancel += queue.RemoveIntend;
        visit.OnFail += _ => OnQueuingFailed(areaId);
        return visit;
    }

    public void OnQueuingFailed(string areaId)
    {
        var record = context.CustomerInfo.GetVisitInfo(areaId);
        record.IncFailCount();
        var config = CustomerInstance.Config;
        var layout = World.GetPlayAreaFloor(areaId)!.PlayArea.WaitingArea!;
        var slot = layout.GetPosition(Chance.Range(0, layout.State!.MaxLength));
        var lookAround = new SequenceTask<CustomerInstance>(
            [new CustomerMoveTask(slot, MovementType.NavMesh, config.MoveNearDistance), CustomerIdleTask.Sulk()]);
        lookAround.OnSuccess += customer => customer.StateMachine.SwitchState(
            record.FailCount < config.MaxRetries ? CustomerInstance.BrainState : new CustomerLeaveSequence(leavesUnhappy: true));
        context.StateMachine.SwitchState(lookAround);
    }

    /// <summary>Queues at the least loaded cash point, the first among equals.</summary>
    protected static FiniteState<CustomerInstance> VisitCashPoint()
    {
        var (index, cashPoint) = World.Entrance.Entrance.CashPoints.Index().MinBy(entry => entry.Item.GetCustomerCount());
        var line = cashPoint.WaitingQueue;
        return new CustomerVisitCashPointSequence(line.GetPosition(line.State!.Count), index);
    }

    /// <summary>The way in for a customer who has not paid yet: over the forecourt to a cash point.</summary>
    protected virtual FiniteState<CustomerInstance> Enter()
    {
        var forecourt = CustomerTask.Around(Vector3.Zero, ForecourtRadius);
        var walk = new CustomerMoveTask(forecourt, MovementType.NavMesh, CustomerInstance.Config.MoveNearDistance);
        walk.OnSuccess += customer => customer.StateMachine.SwitchState(VisitCashPoint());
        return walk;
    }

    /// <summary>The next step of a customer who has paid.</summary>
    protected virtual FiniteState<CustomerInstance> Visit()
    {
        // Ranking asks for every area's record, which is what makes HasPlayedAll cover them all.
        var best = BestArea();
        return best is null || context.CustomerInfo.HasPlayedAll
            ? new CustomerLeaveSequence(leavesUnhappy: false)
            : VisitSeatedQueueState(best.AreaId, best.FloorNumber);
    }

    private FiniteState<CustomerInstance> Decide()
    {
        var entrance = context.CustomerInfo.GetEntranceVisitInfo();
        if (entrance.FailCount > CustomerInstance.Config.MaxEntryRetries)
        {
            return new CustomerLeaveSequence(leavesUnhappy: true);
        }

        return entrance.PlayedCount == 0 ? Enter() : Visit();
    }

    /// <summary>Among the least visited areas, the one with the most free places in its queue.</summary>
    private PlayArea? BestArea()
    {
        PlayArea? best = null;
        var (fewestVisits, mostRoom) = (int.MaxValue, int.MinValue);
        foreach (var floor in World.PlayAreaFloors)
        {
            var area = floor.PlayArea;
            var visits = context.CustomerInfo.GetVisitInfo(area.AreaId).VisitedCount;
            if (visits < fewestVisits)
            {
                (best, fewestVisits, mostRoom) = (null, visits, int.MinValue);
            }

            if (visits == fewestVisits && area.WaitingArea?.State is { } queue && queue.Room > mostRoom)
            {
                (best, mostRoom) = (area, queue.Room);
            }
        }

        return best;
    }
}
