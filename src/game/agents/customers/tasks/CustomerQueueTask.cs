/*
 * Binds the base queue task to one play area, both for a line and for the slots of
 * CustomerWaitTask.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Stands in line at a play area.</summary>
public class CustomerQueueTask(string areaId) : CustomerQueueTaskBase
{
    protected override WaitingBase Layout => CasinoWorldManager.Instance.World.GetPlayAreaFloor(areaId)!.PlayArea.WaitingArea!;

    protected override WaitingState FindQueue() => CasinoStateStore.Instance.GetPlayAreaWaitingAreaState(areaId);

    protected override void MoveToPlace()
    {
        // A reposition that leaves the customer close enough to its place sets no new target.
        if (Vector3.Distance(context.Object.Position, Layout.GetPosition(Place)) > CustomerInstance.Config.MoveExactDistance)
        {
            WalkToPlace(MovementType.Direct);
        }
    }
}
