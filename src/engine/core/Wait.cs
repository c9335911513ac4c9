namespace com.quorvelgames.engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (the next frame), another routine's steps (run to their end
/// first) or a running <see cref="Routine"/>.
/// </summary>
public sealed class Wait
{
    private Wait(Func<bool>? isOver) => IsOver = isOver;

    /// <summary>After this frame's late updates.</summary>
    public static Wait EndOfFrame { get; } = new(null);

    internal Func<bool>? IsOver { get; }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var due = Time.Elapsed + seconds;
        return Until(() => Time.Elapsed >= due);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        var due = Time.UnscaledElapsed + seconds;
        return Until(() => Time.UnscaledElapsed >= due);
    }
}
