/*
 * Projects the target and its velocity onto the casino's front, where drags then move it. A nearly
 * still drag tries to snap to the nearest floor, and a released target coasts while panTimer is at
 * most 0.1 seconds. KeepInBounds runs after either and eases the target back below the top floor
 * and between the side limits. The timer belongs to the instance, so a new state starts it at
 * zero.
 */
namespace quorvel.game;

/// <summary>Pans over the upright plane of the casino's front, for one update, and hands over to the flat state.</summary>
public sealed class CameraTowerState : CameraPanState
{
    private static readonly Vector2 DragShare = new(1.25f, 0.5f);
    private static readonly Vector3 Sideways = Vector3.Normalize(new Vector3(1, 0, 1));
    private static readonly Plane TowerPlane = Planes.Through(TowerCamera.MiddlePoint, Inwards);
    private static readonly Plane GroundPlane = Planes.Through(TowerCamera.MiddlePoint - Vector3.UnitY, Vector3.UnitY);

    private float panTimer;

    private static int FloorCount => AreaManager.Instance?.FloorCount ?? 0;

    public override void BeginState()
    {
        Target = TowerPlane.ClosestPoint(Target);
        Intend.CameraVelocity = TowerPlane.Along(Intend.CameraVelocity);
        base.BeginState();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!GroundPlane.HasOnPositiveSide(Target))
        {
            currentStateMachine.SwitchState(new CameraParkingState());
        }

        currentStateMachine.SwitchState(new CameraFlatState());
    }

    protected override void OnDragged(Vector2 position, Vector2 delta)
    {
        delta *= DragShare;
        DragOver(TowerPlane, position, delta);
        // At a height of 2000 pixels the limit for the squared length is 3.16, so a scaled delta
        // under about 1.8 pixels counts as holding still.
        if (MathF.Sqrt(Display.Height * 0.005f) > delta.LengthSquared())
        {
            SnapToNearestFloor();
        }
        else
        {
            panTimer = 0;
        }
    }

    protected override void OnLetGo()
    {
        panTimer += Time.Delta;
        if (panTimer > 0.1f)
        {
            SnapToNearestFloor();
        }
        else
        {
            base.OnLetGo();
        }
    }

    protected override void KeepInBounds()
    {
        var easing = TowerCamera.Easing;
        Target -= Vector3.UnitY * MathF.Max(Target.Y - context.GetFloorHeight(FloorCount), 0) * easing;

        // Past either end the target is pulled back, and sinks by a share of what overshoot remains.
        var along = Vector3.Dot(Target, Sideways);
        // The limits lie along the diagonal Sideways, not world X, and Clamp throws if MinX
        // exceeds MaxX. With 4 units of overshoot and an easing of 0.25 the target moves 1 back
        // and sinks 0.75.
        var pull = Math.Clamp(along, context.MinX, context.MaxX) - along;
        Target += (Sideways * pull - Vector3.UnitY * MathF.Abs(pull) * (1 - easing)) * easing;
    }

    private void SnapToNearestFloor()
    {
        panTimer += Time.Delta;
        if (panTimer > 0.2f)
        {
            // The cap makes a target above the top level snap down to it.
            var height = context.GetFloorHeight(Math.Min(FloorCount, context.CalculateNearestFloor(Target.Y)));
            Target = Maths.SmoothDamp(Target, Target.WithY(height), ref Intend.TargetPositionDamp, 0.05f, Time.Delta);
        }
    }
}
