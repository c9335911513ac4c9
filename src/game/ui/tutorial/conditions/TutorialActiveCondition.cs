/*
 * Counts a missing TutorialContext as no active tutorial, and leaves the final answer to Comp.
 */
namespace quorvel.tutorial;

/// <summary>Asks whether a main tutorial runs.</summary>
[ConditionDefinition("451FBBA1-1DF3-44E6-BC8A-97D4F6A1A6E0", "Tutorial/Any Tutorial Active")]
public sealed class TutorialActiveCondition : ICondition
{
    [Shorthand]
    public BooleanComparator Comp { get; set; }

    public override bool Evaluate() => Comp.Eval(TutorialContext.Instance is { TutorialIsActive: true });
}
