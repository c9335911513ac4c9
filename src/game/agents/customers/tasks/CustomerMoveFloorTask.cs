/*
 * Records the new floor, walks to its meeting point and reports success through its own state
 * value.
 */
using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Walks to the meeting point of a floor. The customer counts as being there from the first step.</summary>
public sealed class CustomerMoveFloorTask(int targetFloor) : CustomerTask
{
    private State state;

    public enum State
    {
        Unknown = 0,
        Done = 1,
        MovingToMeetingPoint = 5,
    }

    public override void BeginState()
    {
        // Subscribes to arrivals before the target is set, so that an early one is not missed.
        base.BeginState();
        context.CustomerInfo.SetFloor(targetFloor);
        state = State.MovingToMeetingPoint;
        var floor = CasinoWorldManager.Instance.World.GetFloor(targetFloor)!;
        Movement.SetTarget(floor.RandMeetingPoint, CustomerInstance.Config.MoveNearDistance, MovementType.NavMesh);
    }

    /// <summary>
    /// Replaces the base check, since IsDone is never set here.
    /// </summary>
    public override bool SuccessCondition() => state == State.Done;

    public override string ToString()
    {
        // Without a context the floor reads as 0. Going from 1 to 3 shows next:2, one floor
        // towards the target.
        var floor = context?.FloorNumber ?? 0;
        return $"MoveFloorTask\ntarget:{targetFloor} next:{floor + Math.Sign(targetFloor - floor)} roof:{false}\n{state}";
    }

    protected override void OnTargetReached() => state = State.Done;
}
