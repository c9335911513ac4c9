namespace quorvel.game;

/// <summary>Pans over the whole town, inside the scene's trigger volumes. It never ends by itself.</summary>
public sealed class CameraFlatState : CameraGroundState
{
    public override void PanToFloor(int floor)
    {
        base.PanToFloor(floor);
        currentStateMachine.SwitchState(new CameraTowerState());
    }

    protected override Vector3 NearestAllowed() =>
        context.CameraCollider.IsInCollider() ? Target : context.CameraCollider.GetLastClosesPoint(Target);
}
