namespace quorvel.game;

/// <summary>A pan state over the ground. Any height that the target has is turned into a little way inwards.</summary>
public abstract class CameraGroundState : CameraPanState
{
    private static readonly Plane GroundPlane = Planes.Through(TowerCamera.MiddlePoint, Vector3.UnitY);

    public override void BeginState()
    {
        Target = Flattened(Target);
        Intend.CameraVelocity = Flattened(Intend.CameraVelocity);
        base.BeginState();
    }

    /// <summary>The nearest place to the target at which this state lets it rest.</summary>
    protected abstract Vector3 NearestAllowed();

    protected override void OnDragged(Vector2 position, Vector2 delta)
    {
        if (DragOver(GroundPlane, position, delta))
        {
            Target = Target.WithY(0);
        }
    }

    protected override void KeepInBounds()
    {
        Target += (NearestAllowed() - Target) * TowerCamera.Easing;
        if (Target.Y < 0)
        {
            Target += (Inwards - Vector3.UnitY) * Target.Y * TowerCamera.Easing;
        }
    }

    private static Vector3 Flattened(Vector3 vector) => (vector + Maths.ClampLength(Inwards * vector.Y, 2)).WithY(0);
}
