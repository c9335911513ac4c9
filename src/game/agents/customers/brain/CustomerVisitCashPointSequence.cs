using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Walks to the end of a cash point's line and queues there, until the entrance calls the customer forward.</summary>
public sealed class CustomerVisitCashPointSequence(Vector3 queuePosition, int cashPointIdx) : CustomerQueueSequence(
    CasinoStateStore.Instance.GetEntranceWaitingAreaState(cashPointIdx),
    [
        new CustomerMoveTask(queuePosition, MovementType.NavMesh, Lifecycle.TownConfig.CustomerConfig.MoveNearDistance),
        new CustomerQueueEntranceTask(cashPointIdx),
    ])
{
    protected override void OnQueueFull(CustomerInstance customer)
    {
        customer.CustomerInfo.GetEntranceVisitInfo().IncFailCount();
        base.OnQueueFull(customer);
    }
}
