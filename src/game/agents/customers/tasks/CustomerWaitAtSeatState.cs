/*
 * Takes the pose at once and succeeds when the timer passes the duration.
 */
namespace quorvel.game;

/// <summary>Stays at a place for a while, facing its way.</summary>
public sealed class CustomerWaitAtSeatState(float duration, Quaternion targetRotation, bool seated) : CustomerTask
{
    private readonly Quaternion facing = targetRotation.Upright();
    private float timer;

    /// <summary>
    /// No arrival matters here, so the base subscription is left out, as is its removal in
    /// EndState.
    /// </summary>
    public override void BeginState() => context.SetStanding(!seated);

    public override void OnUpdate()
    {
        timer += Time.Delta;
        context.Object.Rotation = facing;
        IsDone = timer > duration;
    }

    public override void EndState() => context.SetStanding(true);
}
