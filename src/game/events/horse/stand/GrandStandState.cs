namespace quorvel.game.horse;

/// <summary>One phase of the race cycle.</summary>
public abstract class GrandStandState : FiniteState<HorseEventGrandStand>
{
    private IEnumerator<float>? routine;
    private float pause;

    /// <summary>The frame's time for countdowns and payouts, which boosts speed up.</summary>
    protected static float BoostedDelta =>
        Time.Delta * (SessionBoostContext.Instance?.PlayAreaSpeedBoost ?? 1) * TutorialContext.TimeScale;

    /// <summary>Sets the steps of the phase. Each yields the plain seconds to wait before the next.</summary>
    protected void SetRoutine(IEnumerable<float> steps) => routine = steps.GetEnumerator();

    /// <summary>True in the one frame in which the steps run out.</summary>
    protected bool AdvanceRoutine()
    {
        if (routine is null || (pause -= Time.Delta) > 0)
        {
            return false;
        }

        if (routine.MoveNext())
        {
            pause = routine.Current;
            return false;
        }

        routine = null;
        return true;
    }

    protected static void Puff(CustomerInstance customer) => WorldFxManager.Instance?.SpawnPuffFx(customer.Object.Position);
}
