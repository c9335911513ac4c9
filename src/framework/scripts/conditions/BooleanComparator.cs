namespace com.quorvelgames.statemachine.conditions;

// Stored ids: never renumber.
public enum BooleanComparator { IsTrue, IsFalse }

/// <summary>Applies a <see cref="BooleanComparator"/>. An unknown one never holds.</summary>
public static class BooleanComparatorExtension
{
    public static bool Eval(this BooleanComparator comparator, bool value) => comparator switch
    {
        BooleanComparator.IsTrue => value,
        BooleanComparator.IsFalse => !value,
        _ => false,
    };
}
