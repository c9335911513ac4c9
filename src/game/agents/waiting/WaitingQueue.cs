namespace quorvel.game;

/// <summary>A line of standing customers, spread evenly along waypoints. The first waypoint is the head.</summary>
public sealed class WaitingQueue : WaitingBase
{
    public required TransformList QueueWaypoints { get; init; }

    public override void SetMaxLength(int length) => State?.SetMaxLength(length);

    public override Vector3 GetPosition(int index) =>
        QueueWaypoints.LerpDistance(State is { MaxLength: > 0 } ? QueueWaypoints.SummedMagnitude() * index / State.MaxLength : 0);

    public override Quaternion? GetRotation(int index) => null;

    public override bool IsSeated(int index) => false;
}
