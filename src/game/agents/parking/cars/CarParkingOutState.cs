namespace quorvel.game;

/// <summary>Reverses out of the space, back onto the approach.</summary>
public sealed class CarParkingOutState(Vector3 firstWaypoint, Vector3 secondWaypoint)
    : CarCurveState(firstWaypoint, secondWaypoint)
{
    public override void BeginState()
    {
        // A car in the garage is hidden.
        context.Object.SetActive(true);
        base.BeginState();
    }

    protected override void MoveTo(Vector3 position, Vector3 motion) => context.Steer(position, motion);

    protected override void Finish() => currentStateMachine.SwitchState(new CarLeavingState());
}
