/*
 * Walks to one fixed point and succeeds on arrival.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Walks to a point.</summary>
public sealed class CustomerMoveTask(Vector3 targetPosition, MovementType movementType, float minDistance) : CustomerTask
{
    public override void BeginState()
    {
        // Other code, such as CustomerWaitTask, sets the object's position directly, so the agent
        // is first brought to where it stands.
        context.NavMeshAgent.Warp(context.Object.Position);
        Movement.SetTarget(targetPosition, minDistance, movementType);
        base.BeginState();
    }

    protected override void OnTargetReached() => IsDone = true;
}
