namespace com.quorvelgames.zarvine.serverV2.telemetry;

public readonly record struct SceneDurationData(string Name, string? InstanceId, float Duration);

/// <summary>Times how long the loaded scene has been open. The engine holds one scene at a time.</summary>
public sealed class SceneTracker : IDisposable
{
    private SceneDurationData? open;

    public SceneTracker()
    {
        Scenes.Loaded += OnLoaded;
        Scenes.Unloaded += OnUnloaded;
    }

    public event Action<SceneDurationData>? SceneClosed;

    /// <summary>Takes note of a scene that was loaded before the tracker existed.</summary>
    public void Initialize()
    {
        if (Scenes.Current.Length > 0)
        {
            OnLoaded(Scenes.Current);
        }
    }

    public void OnUpdate(float seconds)
    {
        if (open is { } scene)
        {
            open = scene with { Duration = scene.Duration + seconds };
        }
    }

    public SceneDurationData[] GetDurationData() => open is { } scene ? [scene] : [];

    public void Dispose()
    {
        Scenes.Loaded -= OnLoaded;
        Scenes.Unloaded -= OnUnloaded;
    }

    private void OnLoaded(string name) => open ??= new SceneDurationData(name, Guid.NewGuid().ToString(), 0);

    private void OnUnloaded(string name)
    {
        var closed = open ?? new SceneDurationData(name, null, 0);
        open = null;
        SceneClosed?.Invoke(closed);
    }
}
