namespace quorvel.game.horse;

/// <summary>Gallops along one path of the horse's lane, at a speed drawn anew.</summary>
public abstract class HorseMoveState : TaskState<Horse>
{
    private const float Lift = 0.1f;
    private const float TurnRate = 5;

    private float distanceTraveled;

    protected abstract TransformList Path { get; }

    public override void BeginState() => context.SetRunning(true);

    public override void OnUpdate()
    {
        distanceTraveled += context.Speed * Time.Delta;
        var body = context.Object;
        body.Position = Path.LerpDistanceDirection(distanceTraveled, out var direction) + Vector3.UnitY * Lift;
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
public sealed class HorseMoveAlongTrackState : HorseMoveState
{
    protected override TransformList Path => context.RaceTrack!.Lap;
}
