/*
 * Ends an arrival above ground: CarMoveState hands over at the last leg, and the last waypoint
 * bends the curve into the space.
 */
namespace quorvel.game;

/// <summary>Curves into the space and reports that the car has parked.</summary>
public sealed class CarParkingState(Vector3 space, Quaternion spaceRotation, Vector3 lastWaypoint)
    : CarCurveState(lastWaypoint, space)
{
    protected override void MoveTo(Vector3 position, Vector3 motion)
    {
        // From halfway on, the car turns toward the rotation of the space instead of its line of
        // travel.
        if (Traveled > 0.5f)
        {
            context.Steer(position, spaceRotation);
        }
        else
        {
            context.Steer(position, -motion);
        }
    }

    protected override void Finish()
    {
        context.CallParked();
        currentStateMachine.SwitchState(null);
    }
}
