/*
 * Asks for a jump during its update and finishes at once, after which the state machine moves to
 * the label's index instead of the next command.
 */
namespace com.quorvelgames.statemachine;

/// <summary>Returns to a label if the conditions hold.</summary>
[CommandDefinition("F57230E4-9959-4713-916D-01580697CFAA", "Flow Control/Jump")]
public sealed class JumpCmd : ICommand
{
    public string InternalId { get => field = OrNewId(field); set; } = "";
    [Shorthand] public string Name { get; set; } = "";
    public ConditionList Conditions { get; set; } = new();

    protected override int Version => 3;

    public override void Update(StateMachineContext ctx)
    {
        if (Conditions.Evaluate())
        {
            ctx.Jump(Name);
        }
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version is not (1 or 2))
        {
            ReportUnknownVersion(version);
            return;
        }

        Name = stream.ReadString() ?? "";
        // Version 1 stored only the name; an empty list holds, so such a jump is unconditional.
        Conditions = version == 2 ? ConditionList.Read(stream) : new ConditionList();
    }
}
