namespace com.quorvelgames.statemachine;

/// <summary>A place that a later jump can return to.</summary>
[CommandDefinition("848F5CF4-C1BC-43DE-BC27-C349C831213C", "Flow Control/Label")]
public sealed class LabelCmd : ICommand
{
    [Shorthand] public string Name { get; set; } = "";

    public override void Update(StateMachineContext ctx) => ctx.RegisterLabel(Name);

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream) => ReportUnknownVersion(version);
}
