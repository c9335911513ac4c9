namespace com.quorvelgames.balancing;

/// <summary>A level curve: a fixed override, or else one function at the shifted level times the step multipliers.</summary>
public sealed class BalancingBaseFn : IFunction
{
    private static readonly NullFn Fallback = new();

    public FnOverrides Overrides { get; init; } = new();

    /// <summary>Chooses among several functions. A curve that has only one can leave it out.</summary>
    public BalancingBaseFnType? Type { get; init; }

    /// <summary>Subtracted from the level for the function only, not for overrides and multipliers.</summary>
    public int LevelOffset { get; init; }

    public LinearFn? LinearFn { get; init; }
    public ExpoFn? ExpoFn { get; init; }
    public LookupFn? LookupFn { get; init; }
    public ConstFn? ConstFn { get; init; }
    public SparseLookupFn? SparseLookupFn { get; init; }
    public LinearLookupFn? LinearLookupFn { get; init; }
    public LinearInterpolationFn? LinearInterpolationFn { get; init; }
    public FnMultiplierList Multipliers { get; init; } = new();

    private IFunction? Selected => Type switch
    {
        null => LinearFn ?? ExpoFn ?? LookupFn ?? ConstFn ?? SparseLookupFn ?? LinearLookupFn ?? (IFunction?)LinearInterpolationFn,
        BalancingBaseFnType.Linear => LinearFn,
        BalancingBaseFnType.Expo => ExpoFn,
        BalancingBaseFnType.Lookup => LookupFn,
        BalancingBaseFnType.Const => ConstFn,
        BalancingBaseFnType.SparseLookup => SparseLookupFn,
        BalancingBaseFnType.LinearLookup => LinearLookupFn,
        BalancingBaseFnType.LinearInterpolation => LinearInterpolationFn,
        _ => null,
    };

    public double GetValue(int level) => Overrides.HasOverride(level)
        ? Overrides.GetOverride(level)
        : (Selected ?? Fallback).GetValue(level - LevelOffset) * Multipliers.GetCumulativeMultiplier(level);

    /// <summary>The value truncated toward zero, for counts and maximum levels.</summary>
    public int GetWhole(int level) => (int)GetValue(level);
}
