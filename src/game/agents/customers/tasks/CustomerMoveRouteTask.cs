using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Walks along waypoints, missing each by a little so that a crowd does not march in single file.</summary>
public sealed class CustomerMoveRouteTask(TransformList waypoints, MovementType movementType, float minDistance) : CustomerTask
{
    private const float Jitter = 1;

    private readonly Vector3[] route = [.. waypoints.Select(point => point.Position)];
    private int routeIndex;

    public override void BeginState()
    {
        routeIndex = 0;
        HeadForWaypoint();
        base.BeginState();
    }

    protected override void OnTargetReached()
    {
        routeIndex++;
        HeadForWaypoint();
    }

    private void HeadForWaypoint()
    {
        IsDone = routeIndex >= route.Length;
        if (!IsDone)
        {
            Movement.SetTarget(Around(route[routeIndex], Jitter), minDistance, movementType);
        }
    }
}
