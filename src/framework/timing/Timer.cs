/*
 * Gathers actions in three collections and runs them from OnUpdate in a fixed order: next-frame
 * actions, every-frame actions, then the timed ones that are due. Timed entries are appended
 * unsorted, and timersDirty puts the sort off to the update, because RunDueEntries stops at the
 * first entry that is not due.
 */
namespace com.quorvelgames.util;

/// <summary>Runs actions on the next frame, on every frame, or after a span of UTC time. It survives scene loads.</summary>
public sealed class Timer : Component
{
    private readonly record struct TimerEntry(DateTime Timestamp, Action Callback);

    private readonly CallbackList onNextFrameCallbacks = new();
    private readonly CallbackList onEveryFrameCallback = new(dontPurgeCallabcks: true);
    private readonly List<TimerEntry> timers = [];
    private bool timersDirty;

    public static Timer Instance => OnDemand.Instance<Timer>();

    public void OnNextFrame(Action? callback) => onNextFrameCallbacks.AddCallback(callback);

    public void OnEveryFrame(Action? callback) => onEveryFrameCallback.AddCallback(callback);

    public bool RemoveOnEveryFrameCallback(Action? callback) => onEveryFrameCallback.RemoveCallback(callback);

    /// <summary>Cannot be cancelled: the action runs once, even if its scene has gone by then.</summary>
    public void ScheduleCallback(TimeSpan delay, Action callback)
    {
        timers.Add(new TimerEntry(Clock.UtcNow + delay, callback));
        timersDirty = true;
    }

    protected override void OnCreate()
    {
        if (BecomeInstance<Timer>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnUpdate()
    {
        // The list is swapped for an empty one before its actions run, so an action that calls
        // OnNextFrame again waits for the next update.
        onNextFrameCallbacks.CallCallbacks();
        onEveryFrameCallback.CallCallbacks();
        if (timersDirty)
        {
            timers.Sort(static (a, b) => a.Timestamp.CompareTo(b.Timestamp));
            timersDirty = false;
        }

        RunDueEntries();
    }

    private void RunDueEntries()
    {
        var now = Clock.UtcNow;
        var taken = 0;
        try
        {
            while (taken < timers.Count && timers[taken].Timestamp <= now)
            {
                // The count goes up before the call, so an action that throws is still removed
                // below and does not run again. New entries are appended at the end, so the
                // removal drops only those already called.
                timers[taken++].Callback();
            }
        }
        finally
        {
            timers.RemoveRange(0, taken);
        }
    }
}
