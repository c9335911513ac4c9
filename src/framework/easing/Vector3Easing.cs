/*
 * Advances three ValueEasing tweens in step, one per axis, and assembles a new vector from them
 * whenever Current is read.
 */
namespace quorvel.util;

/// <summary>A tween of three components that share duration and curve.</summary>
public sealed class Vector3Easing(Vector3 from, Vector3 to, float duration, EasingEquationDelegate equation)
{
    private readonly ValueEasing x = new(from.X, to.X, duration, equation);
    private readonly ValueEasing y = new(from.Y, to.Y, duration, equation);
    private readonly ValueEasing z = new(from.Z, to.Z, duration, equation);

    public Vector3Easing(Vector3 from, Vector3 to, float duration, SplineEasing curve)
        : this(from, to, duration, EasingEquations.Of(curve)) { }

    public Vector3 Current => new(x.Current, y.Current, z.Current);

    /// <summary>
    /// One axis speaks for the three: they share a duration and receive equal deltas, even where an
    /// axis doesn't move.
    /// </summary>
    public bool EndReached => x.EndReached;

    public void Increase(float delta)
    {
        x.Increase(delta);
        y.Increase(delta);
        z.Increase(delta);
    }
}
