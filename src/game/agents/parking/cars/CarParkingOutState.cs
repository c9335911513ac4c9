namespace quorvel.game;

/// <summary>Reverses out of the space, back onto the approach, as soon as the way is clear.</summary>
public sealed class CarParkingOutState(Vector3 firstWaypoint, Vector3 secondWaypoint)
    : CarCurveState(firstWaypoint, secondWaypoint)
{
    private double startTime;

    public override void BeginState()
    {
        // A car in the garage is hidden.
        context.Object.SetActive(true);
        base.BeginState();
        startTime = context.ParkingContext.Traffic.Book(CarRoute.Departure(context, Control, End));
    }

    public override void OnUpdate()
    {
        if (Time.Elapsed >= startTime)
        {
            base.OnUpdate();
        }
    }

    protected override void MoveTo(Vector3 position, Vector3 motion) => context.Steer(position, motion);

    protected override void Finish() => currentStateMachine.SwitchState(new CarLeavingState());
}
