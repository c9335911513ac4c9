namespace quorvel.game;

/// <summary>The player cannot pan; only commands move the target.</summary>
public sealed class CameraDisabledState : CameraControlState
{
    private Vector3 positionDamp;

    public override void OnUpdate() => MovePivot(ref positionDamp);
}
