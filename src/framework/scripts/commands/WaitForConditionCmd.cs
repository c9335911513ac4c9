/*
 * Checks its conditions on each update and stays finished once they have held, even if they cease
 * to hold.
 */
namespace com.quorvelgames.statemachine;

/// <summary>Waits until the conditions hold.</summary>
[CommandDefinition("568AEE7F-2401-4090-BEB5-900BCC4A39AA", "Wait/Wait For Condition")]
public sealed class WaitForConditionCmd : ICommand
{
    private bool conditionReached;

    public string InternalId { get => field = OrNewId(field); set; } = "";
    [Shorthand] public ConditionList Conditions { get; set; } = new();

    public override bool IsFinished => conditionReached;

    /// <summary>
    /// A jump back can enter this same object again, and it must then wait afresh.
    /// </summary>
    public override void OnEnter(StateMachineContext ctx) => conditionReached = false;

    public override void Update(StateMachineContext ctx) => conditionReached |= Conditions.Evaluate();

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream) => ReportUnknownVersion(version);
}
