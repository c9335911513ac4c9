/*
 * Names the function that a BalancingBaseFn evaluates when its Type is set.
 */
namespace com.quorvelgames.balancing;

public enum BalancingBaseFnType
{
    Linear = 0,
    Expo = 1,
    Lookup = 2,
    Const = 3,
    SparseLookup = 4,
    LinearLookup = 5,
    LinearInterpolation = 6,
}
