/*
 * Keeps the started routines in order and resumes them at two points of Runtime.RunFrame: after
 * the updates, and after the late updates for those awaiting the end of the frame.
 */
namespace com.quorvelgames.engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume()
    {
        var frame = Time.Frame;
        for (var i = 0; i < routines.Count; i++)
        {
            // The LastFrame test skips routines that Start has already run this frame.
            if (routines[i] is { IsDone: false, AwaitsEndOfFrame: false } routine && routine.LastFrame != frame)
            {
                routine.Resume();
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsDone: false, AwaitsEndOfFrame: true } routine)
            {
                routine.Resume();
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
