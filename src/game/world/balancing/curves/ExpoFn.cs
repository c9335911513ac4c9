namespace com.quorvelgames.balancing;

/// <summary>Grows by a fixed factor per level above 0.</summary>
public sealed class ExpoFn : IFunction
{
    public required double BaseValue { get; init; }

    /// <summary>The factor per level.</summary>
    public required double Exponent { get; init; }

    public double GetValue(int level) => Evaluate(BaseValue, Exponent, level);

    public static double Evaluate(double baseValue, double exponent, int level) =>
        baseValue * Math.Pow(exponent, Math.Max(0, level));
}
