/*
 * Reads the cash manager's amount anew at each evaluation and hands it to the comparator first,
 * with CashAmount second.
 */
namespace quorvel.conditions;

/// <summary>Compares the running cash.</summary>
[ConditionDefinition("8D9D6BEB-8406-4575-AA6A-D508D997835B", "Has Cash Condition")]
public sealed class CashCondition : ICondition
{
    public double CashAmount { get; set; }
    public NumericComparator Comparator { get; set; }

    public override bool Evaluate() => Comparator.Eval(CashCurrencyManager.Instance.Amount, CashAmount);
}
