namespace com.quorvelgames.engine.animation;

/// <summary>Something a clip calls when it passes <paramref name="Time"/> seconds.</summary>
public readonly record struct ClipEvent(float Time, Action Raise);

/// <summary>An animation or timeline: a function that poses things for a progress from 0 to 1, and timed events.</summary>
public sealed class Clip(string name, float duration, Action<float>? pose = null)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    public bool Loops { get; init; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Called each time the clip reaches its end.</summary>
    public Action? Ended { get; set; }

    public void Pose(float progress) => pose?.Invoke(progress);
}
