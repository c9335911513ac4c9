/*
 * Runs the shared Easing logic on floats, with the curve given as a delegate or looked up by
 * SplineEasing through EasingEquations.Of.
 */
namespace quorvel.util;

public delegate float EasingEquationDelegate(float t, float b, float c, float d);

/// <summary>A single-precision tween.</summary>
public sealed class ValueEasing(float from, float to, float duration, EasingEquationDelegate equation)
    : Easing<float>(from, to, duration, equation.Invoke)
{
    public ValueEasing(float from, float to, float duration, SplineEasing curve)
        : this(from, to, duration, EasingEquations.Of(curve)) { }
}
