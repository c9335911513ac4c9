namespace com.quorvelgames.balancing;

/// <summary>Grows by a fixed amount per level above 0.</summary>
public sealed class LinearFn : IFunction
{
    public required double BaseValue { get; init; }
    public required double Increment { get; init; }

    public double GetValue(int level) => BaseValue + Increment * Math.Max(0, level);
}
