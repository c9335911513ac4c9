namespace quorvel.game;

/// <summary>Drives in along the space's approach, up to its last leg.</summary>
public sealed class CarMoveState : FiniteState<ParkingCar>
{
    private float distanceTraveled;
    private double startTime;

    public static float Speed => TutorialContext.MovementScale * ParkingCar.Speed;

    public override void BeginState()
    {
        context.PlayDrivingAnimation();
        // The pool hands the car out at the origin, where it must not be seen or followed for a frame.
        context.Object.Position = context.Space.Waypoints.LerpDistanceDirection(0, out var tail);
        context.Object.Rotation = Maths.LookRotation(tail);
        startTime = context.ParkingContext.Traffic.Book(CarRoute.Arrival(context));
    }

    public override void EndState() => context.StopDrivingAnimation();

    public override void OnUpdate()
    {
        if (Time.Elapsed < startTime)
        {
            return;
        }

        var space = context.Space;
        var path = space.Waypoints;
        distanceTraveled += Time.Delta * Speed;
        context.Steer(path.LerpDistanceDirectionIndex(distanceTraveled, out var tail, out var index), tail);
        if (index < path.Count - 1)
        {
            return;
        }

        if (!context.IsUnderground)
        {
            currentStateMachine.SwitchState(new CarParkingState(space.Object.Position, space.Object.Rotation, path[^1].Position));
            return;
        }

        context.CallParked();
        context.Object.SetActive(false);
        currentStateMachine.SwitchState(null);
    }
}
