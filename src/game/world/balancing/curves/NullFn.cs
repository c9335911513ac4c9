namespace com.quorvelgames.balancing;

/// <summary>What a curve without parameters for its kind evaluates.</summary>
public sealed class NullFn : IFunction
{
    public double GetValue(int level) => 0;
}
