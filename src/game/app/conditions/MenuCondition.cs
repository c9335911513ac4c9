/*
 * Compares the menu controller's screen count with a configured number through the comparator.
 */
namespace quorvel.conditions;

/// <summary>Compares the number of open menu screens.</summary>
[ConditionDefinition("E8EA7D64-4A54-4CC3-A1FB-910EF68BEB4D", "UI/Menu Condition")]
public sealed class MenuCondition : ICondition
{
    public enum Types { ScreenCount }

    public Types Type { get; set; }
    public NumericComparator Comp { get; set; }
    public int IntValue { get; set; }

    /// <summary>
    /// A missing menu controller counts as zero screens; a Type other than ScreenCount never holds.
    /// </summary>
    public override bool Evaluate() => Type == Types.ScreenCount
        && Comp.Eval(ScreenController.GetByType(AbstractScreenController.ScreenType.Menu)?.ScreenCount ?? 0, IntValue);
}
