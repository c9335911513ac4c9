/*
 * Gives the base queue task the line and layout of one cash point, while joining and moving up are
 * handled there.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Stands in line at a cash point.</summary>
public sealed class CustomerQueueEntranceTask(int cashPointIdx) : CustomerQueueTaskBase
{
    protected override WaitingBase Layout =>
        CasinoWorldManager.Instance.World.Entrance.Entrance.CashPoints[cashPointIdx].WaitingQueue;

    protected override bool Talks => true;

    protected override WaitingState FindQueue() => CasinoStateStore.Instance.GetEntranceWaitingAreaState(cashPointIdx);

    protected override void MoveToPlace()
    {
        // Also runs on every reposition of the queue, so the pose is reset before each walk.
        context.SetStanding(true);
        WalkToPlace(MovementType.Direct);
    }
}
