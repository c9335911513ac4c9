using static quorvel.util.EasingCurves;

namespace quorvel.util;

/// <summary>Easing in single precision: the value at time t, from the start b, by the change c, over the duration d.</summary>
public static class EasingEquations
{
    // In the order of SplineEasing.
    private static readonly EasingEquationDelegate[] easingLookup =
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

    public static float Linear(float t, float b, float c, float d) => b + c * (t / d);

    public static float QuadEaseIn(float t, float b, float c, float d) => b + c * (float)Quad(t / d);
    public static float QuadEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Quad, t / d);
    public static float QuadEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Quad, t / d);
    public static float QuadEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Quad, t / d);

    public static float CubicEaseIn(float t, float b, float c, float d) => b + c * (float)Cubic(t / d);
    public static float CubicEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Cubic, t / d);
    public static float CubicEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Cubic, t / d);
    public static float CubicEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Cubic, t / d);

    public static float QuartEaseIn(float t, float b, float c, float d) => b + c * (float)Quart(t / d);
    public static float QuartEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Quart, t / d);
    public static float QuartEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Quart, t / d);
    public static float QuartEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Quart, t / d);

    public static float QuintEaseIn(float t, float b, float c, float d) => b + c * (float)Quint(t / d);
    public static float QuintEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Quint, t / d);
    public static float QuintEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Quint, t / d);
    public static float QuintEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Quint, t / d);

    public static float SineEaseIn(float t, float b, float c, float d) => b + c * (float)Sine(t / d);
    public static float SineEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Sine, t / d);
    // Not the symmetric sine curve: it has always had the shape of SineEaseOutIn.
    public static float SineEaseInOut(float t, float b, float c, float d) => b + c * (float)OutIn(Sine, t / d);
    public static float SineEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Sine, t / d);

    public static float ExpoEaseIn(float t, float b, float c, float d) => b + c * (float)Expo(t / d);
    public static float ExpoEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Expo, t / d);
    public static float ExpoEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Expo, t / d);
    public static float ExpoEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Expo, t / d);

    public static float CircEaseIn(float t, float b, float c, float d) => b + c * (float)Circ(t / d);
    public static float CircEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Circ, t / d);
    public static float CircEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Circ, t / d);
    public static float CircEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Circ, t / d);

    public static float ElasticEaseIn(float t, float b, float c, float d) => b + c * (float)Elastic(t / d);
    public static float ElasticEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Elastic, t / d);
    public static float ElasticEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(WideElastic, t / d);
    public static float ElasticEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Elastic, t / d);

    public static float BackEaseIn(float t, float b, float c, float d) => b + c * (float)Back(t / d);
    public static float BackEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Back, t / d);
    public static float BackEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(WideBack, t / d);
    public static float BackEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Back, t / d);

    public static float BounceEaseIn(float t, float b, float c, float d) => b + c * (float)Bounce(t / d);
    public static float BounceEaseOut(float t, float b, float c, float d) => b + c * (float)Out(Bounce, t / d);
    public static float BounceEaseInOut(float t, float b, float c, float d) => b + c * (float)InOut(Bounce, t / d);
    public static float BounceEaseOutIn(float t, float b, float c, float d) => b + c * (float)OutIn(Bounce, t / d);

    public static EasingEquationDelegate Of(SplineEasing curve) => easingLookup[(int)curve];
}
