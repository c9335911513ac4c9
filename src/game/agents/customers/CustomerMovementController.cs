/*
 * SetTarget starts a walk, and the four Update methods carry it on, called in the order path,
 * position, rotation, arrival. On the mesh the agent steers and UpdatePath watches for a path that
 * fails or ends short; in a straight line UpdatePosition moves the body itself. Both kinds end in
 * UpdateTargetReached, which raises TargetReached, whereas ClearTarget ends a walk without the
 * event.
 */
namespace quorvel.game;

/// <summary>
/// Takes one customer to a target, over the navigation mesh or in a straight line. When navigation fails it reports
/// that and falls back to the straight line, so a walk always ends with an arrival.
/// </summary>
public sealed class CustomerMovementController(CustomerInstance instance, NavAgent agent)
{
    private const float AccelerationPerSpeed = 2.5f;

    private MovementType movementType;
    private float minDistance;
    private bool allowPartial;
    private int plannedOnMesh;

    public event Action? TargetReached;

    public enum MovementType
    {
        NavMesh = 0,
        Direct = 1,
    }

    public bool HasTarget { get; private set; }

    /// <summary>The point whose reaching counts as arrival.</summary>
    public Vector3 Destination { get; private set; }

    private SceneObject Body => instance.Object;
    /// <summary>
    /// Height is ignored, and squares are compared to save a root. With a distance of 0.5, an
    /// offset of 0.3 on both ground axes gives 0.18, which is within 0.25.
    /// </summary>
    private bool HasArrived => (Destination - Body.Position).WithY(0).LengthSquared() <= minDistance * minDistance;

    public void SetTarget(Vector3 position, float arrivalDistance, MovementType type, bool allowPartialPath = false)
    {
        instance.SetWalking(true);
        HasTarget = true;
        (Destination, minDistance, movementType, allowPartial) = (position, arrivalDistance, type, allowPartialPath);

        var boost = (float)BoostManager.Instance.CustomerSpeed.GetBoost(BoostManager.Config.Default);
        // Set for straight walks too, since UpdatePosition reads the agent's speed. A MaxSpeed of
        // 5 with boost and scale at 1 gives an acceleration of 12.5.
        agent.Speed = CustomerInstance.Config.MaxSpeed * boost * TutorialContext.MovementScale;
        agent.Acceleration = AccelerationPerSpeed * agent.Speed;
        agent.Enabled = type == MovementType.NavMesh;
        if (type == MovementType.NavMesh && !TryNavigate(position))
        {
            // Recurses once at most, as a direct walk skips TryNavigate. It also puts back the
            // position asked for, which TryNavigate may have replaced in Destination.
            SetTarget(position, arrivalDistance, MovementType.Direct);
        }
    }

    public void ClearTarget()
    {
        HasTarget = false;
        agent.ResetPath();
        instance.SetWalking(false);
    }

    public void ResetTarget() => SetTarget(Destination, minDistance, movementType, allowPartial);

    /// <summary>
    /// Moves only the arrival point. A straight walk follows it at once, but the agent keeps its
    /// planned path until ResetTarget plans anew.
    /// </summary>
    public void OffsetCurrentTarget(Vector3 offset) => Destination += offset;

    public void UpdatePath()
    {
        if (movementType != MovementType.NavMesh || allowPartial)
        {
            return;
        }

        // The agent has no path left, yet the body is still too far from Destination.
        var endedShort = HasTarget && agent.IsPathUsedUp && !HasArrived;
        if (agent.PathStatus == NavPathStatus.Complete && !endedShort)
        {
            return;
        }

        // New furniture on top of a goal is ordinary play, not a fault in the map.
        var goalWasBuiltOver = agent.PathStatus == NavPathStatus.Complete && plannedOnMesh != Navigation.Mesh.Version;
        // A complete path planned on mesh version 7 that ends short on version 8 is not reported;
        // if the version is still 7, it is.
        if (!goalWasBuiltOver)
        {
            Report("customer_no_path_found_v2", "customer_no_path_found_v2");
        }

        SetTarget(Destination, minDistance, MovementType.Direct);
    }

    public void UpdatePosition(float seconds)
    {
        if (HasTarget && movementType == MovementType.Direct)
        {
            Body.Position = Maths.MoveTowards(Body.Position, Destination, agent.Speed * seconds);
        }
    }

    public void UpdateRotation()
    {
        if (!HasTarget)
        {
            return;
        }

        var isDirect = movementType == MovementType.Direct;
        var heading = (isDirect ? Destination - Body.Position : agent.Velocity).WithY(0);
        // A body without horizontal movement has no direction to face, so it keeps its rotation.
        if (heading == Vector3.Zero)
        {
            return;
        }

        var facing = Maths.LookRotation(heading);
        Body.Rotation = isDirect ? facing : Maths.Slerp(Body.Rotation, facing, Time.Delta * agent.AngularSpeed * 10);
    }

    public void UpdateTargetReached()
    {
        var arrives = HasTarget && HasArrived;
        // Cleared before the event is raised, so that a handler can call SetTarget and its new
        // target survives.
        HasTarget &= !arrives;
        // The agent walks its path to the end even after an arrival nearby, and the legs follow the body.
        instance.SetWalking(movementType == MovementType.Direct ? HasTarget : agent.HasPath);
        if (arrives)
        {
            TargetReached?.Invoke();
        }
    }

    private bool TryNavigate(Vector3 position)
    {
        if (!agent.IsOnMesh)
        {
            Report("customer_not_on_navmesh_v2", "customer_not_on_navmesh");
            return false;
        }

        // Arrival is then measured from a point on the mesh, because the agent may be unable to
        // reach the exact position. If none lies within the arrival distance, Destination stays as
        // asked.
        if (Navigation.Sample(position, minDistance, out var nearest))
        {
            Destination = nearest;
        }

        plannedOnMesh = Navigation.Mesh.Version;
        if (agent.SetDestination(position))
        {
            return true;
        }

        Report("customer_no_destination_found_v2", "customer_no_destination_found");
        return false;
    }

    private void Report(string metric, string logLine)
    {
        // ReportError sets HadError, so a customer adds one position and one metric at most, while
        // the log gets a line for each failure.
        if (!instance.CustomerInfo.HadError)
        {
            CustomerErrorDisplay.Instance.AddErrorPosition(Destination);
            instance.ReportError(metric);
        }

        Log.Error(logLine);
    }
}
