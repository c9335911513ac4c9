/*
 * Drags the target over the ground with a reduced pointer delta, eases it back into an ellipse
 * around the world origin, and tests for the handover to the flat state only after that.
 */
namespace quorvel.game;

/// <summary>Pans over the car park, inside an ellipse, until the target passes the casino's front.</summary>
public sealed class CameraParkingState : CameraGroundState
{
    private const float DragShare = 0.75f;
    private const float HalfWidth = 45;

    private static readonly Vector3 Stretch = new(1, 1, 1.25f);
    private static readonly Plane TowerPlane = Planes.Through(TowerCamera.MiddlePoint - Inwards, Inwards);

    public override void PanToFloor(int floor)
    {
        base.PanToFloor(floor);
        currentStateMachine.SwitchState(new CameraFlatState());
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (TowerPlane.HasOnPositiveSide(Target))
        {
            currentStateMachine.SwitchState(new CameraFlatState());
        }
    }

    protected override void OnDragged(Vector2 position, Vector2 delta) => base.OnDragged(position, delta * DragShare);

    /// <summary>
    /// Dividing by the stretch turns the ellipse into a circle: a target at Z 100 becomes 80, is
    /// cut to 45 and returns as 56.25.
    /// </summary>
    protected override Vector3 NearestAllowed() => Maths.ClampLength(Target / Stretch, HalfWidth) * Stretch;
}
