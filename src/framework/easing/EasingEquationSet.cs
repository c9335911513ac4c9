/*
 * Evaluates easing curves for one floating-point type and maps SplineEasing values to delegates.
 * Apart from Linear, an equation hands its curve to Ease, which applies it to the fraction t / d
 * and scales the result. The In forms pass a curve from EasingCurves directly, while the others
 * wrap it in Out, InOut or OutIn. EasingEquations and EasingDoubleEquations close this type over
 * float and double, so they have separate lookup tables, which Bind fills during static
 * initialisation.
 */
using static quorvel.util.EasingCurves;

namespace quorvel.util;

/// <summary>
/// Easing in one precision: the value at time t, from the start b, by the change c, over the duration d. The curves are
/// worked in double precision and rounded to T, so each precision gives the results it always gave.
/// </summary>
public abstract class EasingEquationSet<T, TEquation>
    where T : IFloatingPointIeee754<T>
    where TEquation : Delegate
{
    // In the order of SplineEasing.
    private static readonly TEquation[] easingLookup = Bind(
    [
        Linear,
        QuadEaseOut, QuadEaseIn, QuadEaseOutIn, QuadEaseInOut,
        ExpoEaseOut, ExpoEaseIn, ExpoEaseOutIn, ExpoEaseInOut,
        CircEaseOut, CircEaseIn, CircEaseOutIn, CircEaseInOut,
        BounceEaseIn, BounceEaseOut, BounceEaseInOut, BounceEaseOutIn,
        BackEaseIn, BackEaseOut, BackEaseInOut, BackEaseOutIn,
        SineEaseIn, SineEaseOut, SineEaseInOut, SineEaseOutIn,
        CubicEaseIn, CubicEaseOut, CubicEaseInOut, CubicEaseOutIn,
        QuartEaseIn, QuartEaseOut, QuartEaseInOut, QuartEaseOutIn,
        QuintEaseIn, QuintEaseOut, QuintEaseInOut, QuintEaseOutIn,
        ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut, ElasticEaseOutIn,
    ]);

    /// <summary>
    /// Stays in T throughout, without the detour through double that Ease takes.
    /// </summary>
    public static T Linear(T t, T b, T c, T d) => b + c * (t / d);

    public static T QuadEaseIn(T t, T b, T c, T d) => Ease(Quad, t, b, c, d);
    /// <summary>
    /// Out mirrors the curve: halfway through, Quad gives 0.25, so this gives 1 - 0.25 = 0.75 of
    /// the change.
    /// </summary>
    public static T QuadEaseOut(T t, T b, T c, T d) => Ease(u => Out(Quad, u), t, b, c, d);
    public static T QuadEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Quad, u), t, b, c, d);
    /// <summary>
    /// Fast, slow, fast: at a quarter of the time Out(Quad, 0.5) / 2 gives 0.375, and at three
    /// quarters (1 + Quad(0.5)) / 2 gives 0.625.
    /// </summary>
    public static T QuadEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Quad, u), t, b, c, d);

    public static T CubicEaseIn(T t, T b, T c, T d) => Ease(Cubic, t, b, c, d);
    public static T CubicEaseOut(T t, T b, T c, T d) => Ease(u => Out(Cubic, u), t, b, c, d);
    public static T CubicEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Cubic, u), t, b, c, d);
    public static T CubicEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Cubic, u), t, b, c, d);

    public static T QuartEaseIn(T t, T b, T c, T d) => Ease(Quart, t, b, c, d);
    public static T QuartEaseOut(T t, T b, T c, T d) => Ease(u => Out(Quart, u), t, b, c, d);
    public static T QuartEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Quart, u), t, b, c, d);
    public static T QuartEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Quart, u), t, b, c, d);

    public static T QuintEaseIn(T t, T b, T c, T d) => Ease(Quint, t, b, c, d);
    public static T QuintEaseOut(T t, T b, T c, T d) => Ease(u => Out(Quint, u), t, b, c, d);
    public static T QuintEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Quint, u), t, b, c, d);
    public static T QuintEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Quint, u), t, b, c, d);

    public static T SineEaseIn(T t, T b, T c, T d) => Ease(Sine, t, b, c, d);
    public static T SineEaseOut(T t, T b, T c, T d) => Ease(u => Out(Sine, u), t, b, c, d);
    // Not the symmetric sine curve: it has always had the shape of SineEaseOutIn.
    public static T SineEaseInOut(T t, T b, T c, T d) => Ease(u => OutIn(Sine, u), t, b, c, d);
    public static T SineEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Sine, u), t, b, c, d);

    /// <summary>
    /// Expo returns exactly 0 at the start, where the bare power would give 2^-10, so the tween
    /// begins at b without a jump.
    /// </summary>
    public static T ExpoEaseIn(T t, T b, T c, T d) => Ease(Expo, t, b, c, d);
    public static T ExpoEaseOut(T t, T b, T c, T d) => Ease(u => Out(Expo, u), t, b, c, d);
    public static T ExpoEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Expo, u), t, b, c, d);
    public static T ExpoEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Expo, u), t, b, c, d);

    /// <summary>
    /// Needs t no greater than d: past that, Circ takes the root of a negative number and yields
    /// NaN. Easing.SetTime caps the time before it calls the equation.
    /// </summary>
    public static T CircEaseIn(T t, T b, T c, T d) => Ease(Circ, t, b, c, d);
    public static T CircEaseOut(T t, T b, T c, T d) => Ease(u => Out(Circ, u), t, b, c, d);
    public static T CircEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Circ, u), t, b, c, d);
    public static T CircEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Circ, u), t, b, c, d);

    public static T ElasticEaseIn(T t, T b, T c, T d) => Ease(Elastic, t, b, c, d);
    public static T ElasticEaseOut(T t, T b, T c, T d) => Ease(u => Out(Elastic, u), t, b, c, d);
    public static T ElasticEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(WideElastic, u), t, b, c, d);
    public static T ElasticEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Elastic, u), t, b, c, d);

    public static T BackEaseIn(T t, T b, T c, T d) => Ease(Back, t, b, c, d);
    public static T BackEaseOut(T t, T b, T c, T d) => Ease(u => Out(Back, u), t, b, c, d);
    /// <summary>
    /// InOut halves its curve, so the wider one makes up for it: WideBack dips about 0.2 below
    /// zero, which becomes 0.1 here, much the same as in BackEaseIn.
    /// </summary>
    public static T BackEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(WideBack, u), t, b, c, d);
    public static T BackEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Back, u), t, b, c, d);

    public static T BounceEaseIn(T t, T b, T c, T d) => Ease(Bounce, t, b, c, d);
    /// <summary>
    /// Bounce is itself BounceOut mirrored, so mirroring it again restores BounceOut: at half time
    /// the second arc gives about 0.766.
    /// </summary>
    public static T BounceEaseOut(T t, T b, T c, T d) => Ease(u => Out(Bounce, u), t, b, c, d);
    public static T BounceEaseInOut(T t, T b, T c, T d) => Ease(u => InOut(Bounce, u), t, b, c, d);
    public static T BounceEaseOutIn(T t, T b, T c, T d) => Ease(u => OutIn(Bounce, u), t, b, c, d);

    /// <summary>
    /// The enum's number is the index, so the table and SplineEasing must change together: QuadOut
    /// is 1 and finds QuadEaseOut. A number outside 0 to 40 throws.
    /// </summary>
    public static TEquation Of(SplineEasing curve) => easingLookup[(int)curve];

    /// <summary>
    /// With t = 1, b = 10, c = 20 and d = 2, Quad sees 0.5 and gives 0.25, so the result is 15. A
    /// zero d gives no usable fraction; Easing.SetTime skips the call in that case.
    /// </summary>
    private static T Ease(Func<double, double> curve, T t, T b, T c, T d) =>
        b + c * T.CreateTruncating(curve(double.CreateTruncating(t / d)));

    // The tweens' function types carry the member itself, so that a curve can still be told by its name.
    private static TEquation[] Bind(Func<T, T, T, T, T>[] equations) =>
        Array.ConvertAll(equations, equation => equation.Method.CreateDelegate<TEquation>());
}
