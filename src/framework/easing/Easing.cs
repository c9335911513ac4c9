namespace quorvel.util;

/// <summary>A tween: moves a value from a start to an end along a curve, as its owner advances it.</summary>
public abstract class Easing<T>(T from, T to, T duration, Func<T, T, T, T, T> easingEquation) where T : IFloatingPoint<T>
{
    private readonly T from = from;
    private readonly T change = to - from;
    private readonly T duration = duration;
    private T elapsed = T.Zero;

    public T Current { get; private set; } = duration == T.Zero ? to : from;

    public bool EndReached => duration <= elapsed;

    public void Increase(T delta) => SetTime(elapsed + delta);

    public void SetTime(T time)
    {
        if (duration > T.Zero)
        {
            elapsed = T.Min(time, duration);
            Current = easingEquation(elapsed, from, change, duration);
        }
    }
}
