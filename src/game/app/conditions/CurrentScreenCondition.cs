/*
 * Passes the comparator one truth value: whether the id of the menu controller's current screen
 * matches the prototype of a listed template.
 */
namespace quorvel.conditions;

/// <summary>Asks whether the top menu screen is one of some screens, or none of them.</summary>
[ConditionDefinition("825D0DDC-E7EF-4A0C-8D5F-A97A6567A458", "UI/CurrentScreenCondition")]
public sealed class CurrentScreenCondition : ICondition
{
    public BooleanComparator Comp { get; set; }
    [Shorthand] public List<ITemplate<IScreen>> Screens { get; set; } = [];

    public override bool Evaluate() => Comp.Eval(IsListed(
        ScreenController.GetByType(AbstractScreenController.ScreenType.Menu)?.GetCurrentScreenId()));

    /// <summary>
    /// With no menu controller, no current screen or an empty list the answer is false, so the
    /// result then rests on how the comparator treats false.
    /// </summary>
    private bool IsListed(string? screenId)
    {
        foreach (var screen in Screens)
        {
            if (screenId is not null && screen.Prototype.ScreenId == screenId)
            {
                return true;
            }
        }

        return false;
    }
}
