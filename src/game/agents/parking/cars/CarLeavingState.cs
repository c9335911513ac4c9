/*
 * Takes over from CarParkingOutState in two phases: Approach drives straight to the first exit
 * waypoint, then Follow takes the path from there. Both read one travelled distance, which
 * OnUpdate advances first. At the path's end the leave callback fires and the state is cleared.
 */
namespace quorvel.game;

/// <summary>Drives to the start of the exit path, then along it, and reports that the car has left.</summary>
public sealed class CarLeavingState : FiniteState<ParkingCar>
{
    private float distanceTraveled;
    private Vector3 startPoint;
    private bool reachedFirstWaypoint;

    public override void BeginState()
    {
        context.PlayDrivingAnimation();
        startPoint = context.Object.Position;
    }

    public override void EndState() => context.StopDrivingAnimation();

    public override void OnUpdate()
    {
        var path = context.Space.ExitWaypoints;
        distanceTraveled += Time.Delta * ParkingCar.Speed;
        if (reachedFirstWaypoint)
        {
            Follow(path);
        }
        else
        {
            Approach(path[0].Position);
        }
    }

    private void Approach(Vector3 waypoint)
    {
        var position = Maths.MoveTowards(startPoint, waypoint, distanceTraveled);
        // This vector points back from the waypoint to the car, because Steer takes the direction
        // of the tail.
        context.Steer(position, context.Object.Position - waypoint);
        reachedFirstWaypoint = Vector3.Distance(position, waypoint) < CarCurveState.ArrivalDistance;
        if (reachedFirstWaypoint)
        {
            // Follow measures from the start of the path, so the length of the approach must not
            // count.
            distanceTraveled = 0;
        }
    }

    private void Follow(TransformList path)
    {
        context.Steer(path.LerpDistanceDirection(distanceTraveled, out var tail), tail);
        if (distanceTraveled < path.SummedMagnitude())
        {
            return;
        }

        context.CallLeaveCallback();
        currentStateMachine.SwitchState(null);
    }
}
