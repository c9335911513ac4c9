namespace com.quorvelgames.engine.navigation;

/// <summary>
/// Moves its object along paths on the navigation mesh. Paths are found at once. An agent neither turns its object
/// nor avoids other agents.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private NavMesh mesh = null!;
    private int meshVersion;
    private int nextCorner;
    private float pace;
    private Vector3 lastPosition;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units per second squared, for starting and for braking.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>For the owner, who does the turning.</summary>
    public float AngularSpeed { get; init; } = 2;

    /// <summary>How far the agent is pulled onto the mesh when it is enabled, warped or moved from outside.</summary>
    public float SnapDistance { get; init; } = Navigation.SnapDistance;

    public bool IsOnMesh { get; private set; }
    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public float RemainingDistance { get; private set; }

    /// <summary>Complete while there is no path.</summary>
    public NavPathStatus PathStatus => path.Status;

    public bool HasPath => nextCorner < path.Points.Count;

    /// <summary>The agent has walked its path to the end, wherever that is.</summary>
    public bool IsPathUsedUp => path.Points.Count > 0 && !HasPath;

    /// <summary>Heads for the walkable point nearest to a position. False when the agent is disabled or off the mesh.</summary>
    public bool SetDestination(Vector3 position)
    {
        if (!IsRunning)
        {
            return false;
        }

        FollowOutsideChanges();
        if (!IsOnMesh)
        {
            return false;
        }

        Destination = position;
        Plan();
        return path.Status != NavPathStatus.Invalid;
    }

    public void ResetPath()
    {
        path.Reset(NavPathStatus.Complete);
        nextCorner = 0;
        RemainingDistance = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the object at a position and drops the path. A disabled agent is not pulled onto the mesh.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Object.Position = position;
        if (IsRunning)
        {
            Attach(SnapDistance);
        }
    }

    protected override void OnEnable()
    {
        mesh = Navigation.Mesh;
        pace = 0;
        Attach(SnapDistance);
    }

    protected override void OnDisable()
    {
        ResetPath();
        IsOnMesh = false;
    }

    protected override void OnUpdate()
    {
        FollowOutsideChanges();
        if (HasPath)
        {
            Advance(Time.Delta);
            return;
        }

        pace = 0;
        Velocity = Vector3.Zero;
    }

    private void FollowOutsideChanges()
    {
        var wasMoved = Object.Position != lastPosition;
        if (!wasMoved && meshVersion == mesh.Version)
        {
            return;
        }

        // Something built on top of the agent pushes it aside, however large it is.
        Attach(IsOnMesh && !wasMoved ? float.PositiveInfinity : SnapDistance);
        if (!IsOnMesh)
        {
            ResetPath();
        }
        else if (HasPath)
        {
            Plan();
        }
    }

    private void Attach(float reach)
    {
        IsOnMesh = mesh.Sample(Object.Position, reach, out var position);
        meshVersion = mesh.Version;
        MoveTo(position);
    }

    private void Plan()
    {
        mesh.FindPath(lastPosition, SnapDistance, Destination, float.PositiveInfinity, path);
        nextCorner = 1;
        RemainingDistance = 0;
        for (var index = 1; index < path.Points.Count; index++)
        {
            RemainingDistance += Vector3.Distance(path.Points[index - 1], path.Points[index]);
        }
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        // The floor on the braking distance makes the last step happen even when rounding has used the distance up.
        var brakingPace = MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance, 0.01f));
        pace = MathF.Min(MathF.Min(pace + Acceleration * seconds, Speed), brakingPace);
        var step = pace * seconds;
        RemainingDistance -= step;

        var position = lastPosition;
        for (; HasPath; nextCorner++)
        {
            var corner = path.Points[nextCorner];
            var distance = Vector3.Distance(position, corner);
            if (distance > step)
            {
                position += (corner - position) * (step / distance);
                break;
            }

            position = corner;
            step -= distance;
        }

        if (!HasPath)
        {
            RemainingDistance = 0;
        }

        Velocity = (position - lastPosition) / seconds;
        MoveTo(position);
    }

    private void MoveTo(Vector3 position)
    {
        Object.Position = position;
        // Read back, since a parent's pose may round it.
        lastPosition = Object.Position;
    }
}
