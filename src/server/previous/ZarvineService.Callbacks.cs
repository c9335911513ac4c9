/*
 * Runs other code's callbacks from the frame update, which calls RunCallbacks as its last step.
 * That ticks the three interval timers, then invokes the per-frame delegate, then runs the
 * one-shot entries that have become due. Repeating callbacks stay registered until the same
 * delegate is passed to the matching remove method, while one-shot entries leave their list just
 * before they run.
 */
namespace quorvel.server;

public sealed partial class ZarvineService
{
    private readonly Interval every10 = new(10);
    private readonly Interval every60 = new(60);
    private readonly Interval every300 = new(300);
    private readonly List<(Func<bool> IsDue, Action Action)> externalRequests = [];
    /// <summary>
    /// Each condition holds its own remaining seconds and lowers them when called, so it must be
    /// asked exactly once per frame.
    /// </summary>
    private readonly List<(Func<bool> IsDue, Action Action)> scheduledActions = [];
    private Action? frameCallbacks;

    public void AddIntervall10Callback(Action callback) => every10.Callbacks += callback;

    public void AddIntervall60Callback(Action callback) => every60.Callbacks += callback;

    public void AddIntervall300Callback(Action callback) => every300.Callbacks += callback;

    public void AddFrameCallback(Action callback) => frameCallbacks += callback;

    public void RemoveIntervall10Callback(Action callback) => every10.Callbacks -= callback;

    public void RemoveIntervall60Callback(Action callback) => every60.Callbacks -= callback;

    public void RemoveIntervall300Callback(Action callback) => every300.Callbacks -= callback;

    public void RemoveFrameCallback(Action callback) => frameCallbacks -= callback;

    /// <summary>Calls back on the main thread when a request that was started elsewhere is done.</summary>
    public void AddExternalRequest<T>(T request, Action<T> callback) where T : Task =>
        externalRequests.Add((() => request.IsCompleted, () => callback(request)));

    /// <summary>Runs the action once, after so many seconds of frame time.</summary>
    public void ScheduleAction(float seconds, Action action) =>
        scheduledActions.Add((() => (seconds -= Time.Delta) <= 0, action));

    private static void RunDue(List<(Func<bool> IsDue, Action Action)> pending)
    {
        if (pending.Count == 0)
        {
            return;
        }

        // Due entries are collected and removed before an action runs, so an action may schedule
        // another one without changing a list that is being walked.
        var due = pending.FindAll(entry => entry.IsDue());
        due.ForEach(entry => pending.Remove(entry));
        due.ForEach(entry => entry.Action());
    }

    private void RunCallbacks()
    {
        every10.Tick();
        every60.Tick();
        every300.Tick();
        frameCallbacks?.Invoke();
        RunDue(externalRequests);
        RunDue(scheduledActions);
    }

    private sealed class Interval(float seconds)
    {
        private float elapsed;

        public Action? Callbacks { get; set; }

        public void Tick()
        {
            elapsed += Time.Delta;
            if (elapsed >= seconds)
            {
                // Keeping the remainder stops the rhythm from drifting: at a period of 10, an
                // elapsed 10.4 leaves 0.4. A frame of 25 seconds still calls once and leaves 15,
                // so the next frame calls again.
                elapsed -= seconds;
                Callbacks?.Invoke();
            }
        }
    }
}
