/*
 * Drives an iterator over many frames on behalf of a component. RoutineRunner calls Resume, which
 * checks whether the last yielded wait is over and then lets Step advance the innermost iterator
 * on the stack until it yields something to wait for. An exception in a step or a wait is logged
 * and ends the routine.
 */
namespace com.quorvelgames.engine;

/// <summary>Work that spans frames. See <see cref="Wait"/> for what its steps can yield.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nesting = [];
    private readonly Component owner;
    /// <summary>
    /// Compared with the live count in IsDone, so switching the object off and on again between two
    /// frames still ends the routine.
    /// </summary>
    private readonly int ownerDeactivations;
    private object? awaited;
    private bool ended;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        ownerDeactivations = owner.Object.Deactivations;
        nesting.Push(steps);
    }

    public bool IsDone => ended || owner.IsDestroyed || owner.Object.Deactivations != ownerDeactivations;

    internal long LastFrame { get; private set; }
    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>Runs steps to their end at once, skipping their waits: for tools and tests that have no frames.</summary>
    public static void RunToEnd(IEnumerator steps)
    {
        while (steps.MoveNext())
        {
            if (steps.Current is IEnumerator nested)
            {
                RunToEnd(nested);
            }
        }
    }

    public void Stop() => ended = true;

    internal void Resume()
    {
        LastFrame = Time.Frame;
        try
        {
            // Only an unfinished Routine, or a Wait whose IsOver returns false, holds the steps
            // back. Anything else, null included, lets them go on.
            if (awaited is not Routine { IsDone: false } && (awaited as Wait)?.IsOver?.Invoke() != false)
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    private void Step()
    {
        // Entering or leaving a nested iterator costs no frame. IsDone is read again each time
        // round because a step may stop the routine or destroy its owner.
        while (!IsDone)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop();
                ended |= nesting.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else
            {
                awaited = steps.Current;
                return;
            }
        }
    }
}
