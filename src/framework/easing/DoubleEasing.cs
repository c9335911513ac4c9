/*
 * Runs the shared Easing logic on doubles; given a SplineEasing instead of an equation, it first
 * fetches the matching delegate from EasingDoubleEquations.Of.
 */
namespace quorvel.util;

public delegate double EasingDoubleEquationDelegate(double t, double b, double c, double d);

/// <summary>A double-precision tween, for amounts of money.</summary>
public sealed class DoubleEasing(double from, double to, double duration, EasingDoubleEquationDelegate equation)
    : Easing<double>(from, to, duration, equation.Invoke)
{
    public DoubleEasing(double from, double to, double duration, SplineEasing curve)
        : this(from, to, duration, EasingDoubleEquations.Of(curve)) { }
}
