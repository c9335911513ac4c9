namespace quorvel.game;

/// <summary>A camera state whose pivot heads for the shared target.</summary>
public abstract class CameraControlState : FiniteState<TowerCamera>, ITowerCameraControl
{
    /// <summary>The seconds that the pivot takes to catch up.</summary>
    internal const float TargetPositionSmoothTime = 0.075f;

    protected CameraIntendInfo Intend => context.IntendInfo;

    protected Vector3 Target
    {
        get => Intend.TargetPosition;
        set => Intend.TargetPosition = value;
    }

    public void SetTargetPosition(Vector3 position) => Target = position;

    public virtual void PanToFloor(int floor) => Target = TowerCamera.MiddlePoint + Vector3.UnitY * context.GetFloorHeight(floor);

    protected void MovePivot(ref Vector3 velocity) => context.Object.Position =
        Maths.SmoothDamp(context.Object.Position, Target, ref velocity, TargetPositionSmoothTime, Time.Delta);
}
