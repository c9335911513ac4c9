namespace quorvel.conditions;

/// <summary>Asks whether any object of the interface is registered under an id.</summary>
[ConditionDefinition("A94B0A00-4A8A-4695-8578-42867152535F", "UI/UI Manager Condition", Key = "uiManager")]
public sealed class UIManagerCondition : ICondition, INamesControls
{
    public BooleanComparator Comp { get; set; }
    [Shorthand] public required string InterfaceId { get; set; }

    IEnumerable<string> INamesControls.NamedControls => [InterfaceId];

    public override bool Evaluate() => Comp.Eval(UIManager.Instance.IsRegistered(InterfaceId));
}
