namespace quorvel.util;

/// <summary>
/// The shapes behind the easing equations, from (0, 0) to (1, 1). Each family is given by one curve: its Out form is the In
/// form turned about the centre, and its two-part forms join half-size copies.
/// </summary>
internal static class EasingCurves
{
    // Single-precision constants on purpose, here and in BounceOut: both equation sets share them.
    private const double BackOvershoot = 1.70158f;
    private const double BackInOutOvershoot = 2.5949095f;

    public static double Quad(double u) => u * u;

    public static double Cubic(double u) => u * u * u;

    public static double Quart(double u) => Quad(Quad(u));

    public static double Quint(double u) => Quart(u) * u;

    public static double Sine(double u) => 1 - Math.Cos(u * Math.PI / 2);

    public static double Expo(double u) => u == 0 ? 0 : Math.Pow(2, 10 * (u - 1));

    public static double Circ(double u) => 1 - Math.Sqrt(1 - u * u);

    public static double Back(double u) => Overshoot(u, BackOvershoot);

    public static double WideBack(double u) => Overshoot(u, BackInOutOvershoot);

    public static double Elastic(double u) => Oscillate(u, period: 0.3);

    public static double WideElastic(double u) => Oscillate(u, period: 0.45);

    public static double Bounce(double u) => 1 - BounceOut(1 - u);

    public static double Out(Func<double, double> curveIn, double u) => u == 1 ? 1 : 1 - curveIn(1 - u);

    public static double InOut(Func<double, double> curveIn, double u) =>
        u < 0.5 ? curveIn(2 * u) / 2 : (1 + Out(curveIn, 2 * u - 1)) / 2;

    public static double OutIn(Func<double, double> curveIn, double u) =>
        u < 0.5 ? Out(curveIn, 2 * u) / 2 : (1 + curveIn(2 * u - 1)) / 2;

    private static double Overshoot(double u, double amount) => u * u * ((amount + 1) * u - amount);

    // Unlike Expo it is not pinned to its start, but begins a two-thousandth beside it.
    private static double Oscillate(double u, double period) =>
        u == 1 ? 1 : -Math.Pow(2, 10 * (u - 1)) * Math.Sin((u - 1 - period / 4) * Math.Tau / period);

    private static double BounceOut(double u) => u switch
    {
        < 1 / 2.75f => Arc(u, 0, 0),
        < 2 / 2.75f => Arc(u, 1.5f / 2.75f, 0.75),
        < 2.5f / 2.75f => Arc(u, 2.25f / 2.75f, 0.9375),
        _ => Arc(u, 2.625f / 2.75f, 0.984375),
    };

    private static double Arc(double u, double centre, double floor) => 7.5625 * Quad(u - centre) + floor;
}
