namespace quorvel.game;

/// <summary>The pivot follows a moving object and takes no commands.</summary>
public sealed class CameraFollowTransform(SceneObject followed) : FiniteState<TowerCamera>
{
    private Vector3 positionDamp;

    public override void OnUpdate() => context.Object.Position = Maths.SmoothDamp(
        context.Object.Position, followed.Position, ref positionDamp, CameraControlState.TargetPositionSmoothTime, Time.Delta);
}
