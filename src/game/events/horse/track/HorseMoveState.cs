namespace quorvel.game.horse;

/// <summary>Gallops along one path of the horse's lane, at a speed drawn anew.</summary>
public abstract class HorseMoveState : TaskState<Horse>
{
    private const float Lift = 0.1f;
    private const float TurnRate = 5;

    private float distanceTraveled;

    protected abstract TransformList Path { get; }

    /// <summary>The point of the path that the horse is heading for.</summary>
    protected int NextPoint { get; private set; }

    public override void BeginState() => context.SetRunning(true);

    public override void OnUpdate()
    {
        distanceTraveled += context.Speed * Time.Delta;
        var body = context.Object;
        body.Position = Path.LerpDistanceDirectionIndex(distanceTraveled, out var direction, out var next) + Vector3.UnitY * Lift;
        NextPoint = next;
        // On the path its direction points backwards, and beyond its end forwards.
        var heading = SuccessCondition() ? direction : -direction;
        body.Rotation = Maths.Slerp(body.Rotation, Maths.LookRotation(heading), Time.Delta * TurnRate);
    }

    public override bool SuccessCondition() => distanceTraveled > Path.SummedMagnitude();

    public override bool FailCondition() => false;
}

/// <summary>From the start box to the oval.</summary>
public sealed class HorseMoveToRaceTrackState : HorseMoveState
{
    protected override TransformList Path => context.RaceTrack!.PathToTrack;
}

/// <summary>One lap.</summary>
/// <param name="finishLineCallback">Hears once that the horse is on the stretch that ends at the finish line.</param>
public sealed class HorseMoveAlongTrackState(Action<Horse>? finishLineCallback) : HorseMoveState
{
    private bool hasNotified;
    private int finishLineIndex;

    protected override TransformList Path => context.RaceTrack!.Lap;

    public override void BeginState()
    {
        base.BeginState();
        finishLineIndex = context.RaceTrack!.FinishLineIndex;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!hasNotified && NextPoint == finishLineIndex)
        {
            hasNotified = true;
            finishLineCallback?.Invoke(context);
        }
    }
}
