/*
 * Checks the float and double easing tables against each other, against hand-worked points and
 * against the DoubleEasing tween built on them. Curves take time, start, change and duration, so a
 * call with (t, 0, 1, 1) gives the bare shape. Two of the tests loop over the whole SplineEasing
 * enum, so a new value is covered by them at once.
 */
namespace quorvel.tests;

public sealed class EasingTests
{
    [Fact]
    public void EveryCurveIsTheOneNamedAndRunsFromItsStartToItsEnd() => Assert.All(Enum.GetValues<SplineEasing>(), curve =>
    {
        // The delegate's method name must match the enum name, so a table entry bound to the wrong
        // curve, or to a lambda, fails here.
        Assert.Equal(curve.ToString(), EasingEquations.Of(curve).Method.Name.Replace("Ease", ""));
        Assert.Equal(curve.ToString(), EasingDoubleEquations.Of(curve).Method.Name.Replace("Ease", ""));

        var tween = new DoubleEasing(100, 200, 2, curve);
        tween.SetTime(0);
        // ElasticIn starts at -0.000488 of the change; over a change of 100 that is about 0.049
        // off, just inside 0.05.
        Assert.Equal(100, tween.Current, tolerance: curve is SplineEasing.ElasticIn or SplineEasing.ElasticInOut ? 0.05 : 1e-4);
        // Five seconds overrun the two-second duration, so this also proves that the tween stops
        // at its end value.
        tween.Increase(5);
        Assert.Equal(200, tween.Current, tolerance: 1e-4);
        Assert.True(tween.EndReached);
    });

    /// <summary>
    /// Worked points: CubicInOut at 0.75 is 1 - 0.5³ / 2 = 0.9375, QuadOutIn at 0.25 is (1 - 0.5²)
    /// / 2 = 0.375, and ExpoOut at 0.1 is 1 - 2^-1 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(SplineEasing.QuadIn, 0.5, 0.25)]
    [InlineData(SplineEasing.QuadOut, 0.5, 0.75)]
    [InlineData(SplineEasing.CubicInOut, 0.75, 0.9375)]
    [InlineData(SplineEasing.QuadOutIn, 0.25, 0.375)]
    [InlineData(SplineEasing.SineInOut, 0.25, 0.353553)]
    [InlineData(SplineEasing.ExpoOut, 0.1, 0.5)]
    [InlineData(SplineEasing.BackIn, 0.5, -0.087698)]
    [InlineData(SplineEasing.BounceOut, 0.5, 0.765625)]
    [InlineData(SplineEasing.ElasticIn, 0, -0.000488)]
    [InlineData(SplineEasing.ElasticOut, 0.15, 1.353553)]
    public void CurvesPassThroughKnownPoints(SplineEasing curve, double time, double expected)
    {
        Assert.Equal(expected, EasingDoubleEquations.Of(curve)(time, 0, 1, 1), tolerance: 1e-5);
        Assert.Equal(expected, EasingEquations.Of(curve)((float)time, 0, 1, 1), tolerance: 1e-5);
    }

    [Fact]
    public void SinglePrecisionRoundsTheDoubleCurveOnceAndScalesIt() => Assert.All(Enum.GetValues<SplineEasing>(), curve =>
    {
        var (single, precise) = (EasingEquations.Of(curve), EasingDoubleEquations.Of(curve));
        for (var step = 0; step <= 40; step++)
        {
            var (t, b, c, d) = (step * 0.37f, 3.5f, -7.25f, 14.8f);
            // No tolerance is given: the float version must evaluate the unit curve in double,
            // round it once and only then scale. Scaling in double, or rounding twice, can change
            // the last bit.
            Assert.Equal(b + c * (float)precise(t / d, 0, 1, 1), single(t, b, c, d));
        }
    });
}
