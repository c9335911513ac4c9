/*
 * Tries its lists in order and stops at the first that holds.
 */
namespace com.quorvelgames.statemachine.conditions;

/// <summary>Holds when any of its condition lists does.</summary>
[ConditionDefinition("C4F58B84-D4A8-4A50-B6C0-613FFD6AA0C5", "Or Condition")]
public sealed class OrCondition : ICondition
{
    public string InternalId { get => field = OrNewId(field); set; } = "";
    [Shorthand] public List<ConditionList> Conditions { get; set; } = [];

    /// <summary>
    /// Without lists it is false, but a single empty list makes it true.
    /// </summary>
    public override bool Evaluate() => Conditions.Exists(static list => list.Evaluate());
}
