namespace quorvel.game;

/// <summary>Puts the car straight into its space. Whoever asks for this also spawns its customers.</summary>
public sealed class CarInstantParkedState : FiniteState<ParkingCar>
{
    public override void BeginState()
    {
        var space = context.Space.Object;
        (context.Object.Position, context.Object.Rotation) = (space.Position, space.Rotation);
        context.Object.SetActive(!context.IsUnderground);
        currentStateMachine.SwitchState(null);
    }
}
