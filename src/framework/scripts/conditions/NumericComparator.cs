/*
 * Compares two numbers of one type, with the left as first operand, so Less with 3 and 5 is true.
 */
namespace com.quorvelgames.statemachine.conditions;

// Stored ids: never renumber.
public enum NumericComparator { Less, LessOrEqual, Equals, GreaterOrEqual, Greater }

/// <summary>Applies a <see cref="NumericComparator"/>. An unknown one never holds.</summary>
public static class NumericComparatorExtension
{
    public static bool Eval<T>(this NumericComparator comparator, T left, T right) where T : INumber<T> => comparator switch
    {
        // With floating-point types, a NaN on either side makes each case false, and Equals is
        // exact.
        NumericComparator.Less => left < right,
        NumericComparator.LessOrEqual => left <= right,
        NumericComparator.Equals => left == right,
        NumericComparator.GreaterOrEqual => left >= right,
        NumericComparator.Greater => left > right,
        _ => false,
    };
}
