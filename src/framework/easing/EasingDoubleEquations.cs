using static quorvel.util.EasingCurves;

namespace quorvel.util;

/// <summary>Easing in double precision: the value at time t, from the start b, by the change c, over the duration d.</summary>
public static class EasingDoubleEquations
{
    // In the order of SplineEasing.
    private static readonly EasingDoubleEquationDelegate[] easingLookup =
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
    ];

    public static double Linear(double t, double b, double c, double d) => b + c * (t / d);

    public static double QuadEaseIn(double t, double b, double c, double d) => b + c * Quad(t / d);
    public static double QuadEaseOut(double t, double b, double c, double d) => b + c * Out(Quad, t / d);
    public static double QuadEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quad, t / d);
    public static double QuadEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quad, t / d);

    public static double CubicEaseIn(double t, double b, double c, double d) => b + c * Cubic(t / d);
    public static double CubicEaseOut(double t, double b, double c, double d) => b + c * Out(Cubic, t / d);
    public static double CubicEaseInOut(double t, double b, double c, double d) => b + c * InOut(Cubic, t / d);
    public static double CubicEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Cubic, t / d);

    public static double QuartEaseIn(double t, double b, double c, double d) => b + c * Quart(t / d);
    public static double QuartEaseOut(double t, double b, double c, double d) => b + c * Out(Quart, t / d);
    public static double QuartEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quart, t / d);
    public static double QuartEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quart, t / d);

    public static double QuintEaseIn(double t, double b, double c, double d) => b + c * Quint(t / d);
    public static double QuintEaseOut(double t, double b, double c, double d) => b + c * Out(Quint, t / d);
    public static double QuintEaseInOut(double t, double b, double c, double d) => b + c * InOut(Quint, t / d);
    public static double QuintEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Quint, t / d);

    public static double SineEaseIn(double t, double b, double c, double d) => b + c * Sine(t / d);
    public static double SineEaseOut(double t, double b, double c, double d) => b + c * Out(Sine, t / d);
    // Not the symmetric sine curve: it has always had the shape of SineEaseOutIn.
    public static double SineEaseInOut(double t, double b, double c, double d) => b + c * OutIn(Sine, t / d);
    public static double SineEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Sine, t / d);

    public static double ExpoEaseIn(double t, double b, double c, double d) => b + c * Expo(t / d);
    public static double ExpoEaseOut(double t, double b, double c, double d) => b + c * Out(Expo, t / d);
    public static double ExpoEaseInOut(double t, double b, double c, double d) => b + c * InOut(Expo, t / d);
    public static double ExpoEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Expo, t / d);

    public static double CircEaseIn(double t, double b, double c, double d) => b + c * Circ(t / d);
    public static double CircEaseOut(double t, double b, double c, double d) => b + c * Out(Circ, t / d);
    public static double CircEaseInOut(double t, double b, double c, double d) => b + c * InOut(Circ, t / d);
    public static double CircEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Circ, t / d);

    public static double ElasticEaseIn(double t, double b, double c, double d) => b + c * Elastic(t / d);
    public static double ElasticEaseOut(double t, double b, double c, double d) => b + c * Out(Elastic, t / d);
    public static double ElasticEaseInOut(double t, double b, double c, double d) => b + c * InOut(WideElastic, t / d);
    public static double ElasticEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Elastic, t / d);

    public static double BackEaseIn(double t, double b, double c, double d) => b + c * Back(t / d);
    public static double BackEaseOut(double t, double b, double c, double d) => b + c * Out(Back, t / d);
    public static double BackEaseInOut(double t, double b, double c, double d) => b + c * InOut(WideBack, t / d);
    public static double BackEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Back, t / d);

    public static double BounceEaseIn(double t, double b, double c, double d) => b + c * Bounce(t / d);
    public static double BounceEaseOut(double t, double b, double c, double d) => b + c * Out(Bounce, t / d);
    public static double BounceEaseInOut(double t, double b, double c, double d) => b + c * InOut(Bounce, t / d);
    public static double BounceEaseOutIn(double t, double b, double c, double d) => b + c * OutIn(Bounce, t / d);

    public static EasingDoubleEquationDelegate Of(SplineEasing curve) => easingLookup[(int)curve];
}
