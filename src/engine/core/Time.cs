namespace com.quorvelgames.engine;

/// <summary>Frame time in seconds. For dates, see <see cref="Clock"/>.</summary>
public static class Time
{
    public static float Delta => Runtime.Current.Time.Delta;
    public static float UnscaledDelta => Runtime.Current.Time.UnscaledDelta;
    public static double Elapsed => Runtime.Current.Time.Elapsed;
    public static double UnscaledElapsed => Runtime.Current.Time.UnscaledElapsed;
    public static long Frame => Runtime.Current.Time.Frame;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}

internal sealed class FrameTime
{
    // A stalled frame slows the game down instead of throwing everything that moves through the walls.
    private const float LongestStep = 1f / 3;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Max(seconds, 0);
        Delta = Math.Min(UnscaledDelta, LongestStep) * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }
}
