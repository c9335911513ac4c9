namespace quorvel.tutorial;

/// <summary>Runs another tutorial as one step, if its start conditions hold. Its cancel conditions are not asked.</summary>
[CommandDefinition("26586A01-65C5-4FA4-968B-254C49182A95", "Wait/Wait For Sub-Tutorial")]
public sealed class WaitForSubTutorial : StrictCommand
{
    private StateMachine? currentStateMachine;

    [Shorthand]
    public AssetRef<TutorialConfig>? Tutorial { get; set; }

    public override bool IsFinished => currentStateMachine?.IsFinished ?? true;

    public override void OnEnter(StateMachineContext ctx) =>
        currentStateMachine = Tutorial?.Value is { } nested && nested.Evaluate() ? nested.Begin() : null;

    public override void Update(StateMachineContext ctx) => currentStateMachine?.Update();
}
