namespace com.quorvelgames.balancing;

/// <summary>The same value at every level.</summary>
public sealed class ConstFn : IFunction
{
    [Shorthand]
    public required double Value { get; init; }

    public double GetValue(int level) => Value;
}
