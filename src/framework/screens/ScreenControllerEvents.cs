namespace com.quorvelgames.ui;

/// <summary>Announces the pushes and pops of every screen controller, and times how long each screen stays open.</summary>
public sealed class ScreenControllerEvents : SingletonBase<ScreenControllerEvents>
{
    /// <summary>One visit of a screen; the duration is in seconds.</summary>
    public sealed record ScreenTimingEntry(string Name, string InstanceId)
    {
        public float Duration { get; internal set; }
    }

    private readonly Dictionary<string, ScreenTimingEntry> screenTimers = [];

    public ScreenControllerEvents() => Timer.Instance.OnEveryFrame(AdvanceTimers);

    /// <summary>Raised with the screen's id when it has faded in.</summary>
    public event Action<string>? SceenPushed;

    public event Action<string>? ScreenPopped;

    /// <summary>Raised with a closed screen's name, the id of the visit and its seconds.</summary>
    public event Action<string, string, float>? ScreenTiming;

    public void NotifyPush(string screenId, string name)
    {
        screenTimers.TryAdd(screenId, new ScreenTimingEntry(name, Guid.NewGuid().ToString()));
        SceenPushed?.Invoke(screenId);
    }

    public void NotifyPop(string screenId)
    {
        ScreenPopped?.Invoke(screenId);
        if (screenTimers.Remove(screenId, out var entry))
        {
            ScreenTiming?.Invoke(entry.Name, entry.InstanceId, entry.Duration);
        }
    }

    /// <summary>Copies of the entries of the screens that are open.</summary>
    public List<ScreenTimingEntry> GetAllScreenTimings() => [.. screenTimers.Values.Select(entry => entry with { })];

    internal void DropTiming(string screenId) => screenTimers.Remove(screenId);

    private void AdvanceTimers()
    {
        foreach (var entry in screenTimers.Values)
        {
            entry.Duration += Time.Delta;
        }
    }
}
