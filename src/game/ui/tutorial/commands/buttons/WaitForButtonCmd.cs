namespace quorvel.tutorial;

/// <summary>Waits for a press of a control. A press that is refused for lack of cash counts too.</summary>
[CommandDefinition("A7122A06-AA5F-474B-AAF5-43E4FEE01064", "Wait/Wait For Button")]
public sealed class WaitForButtonCmd : ButtonWait, INamesControls
{
    [Shorthand]
    public string InterfaceId { get; set; } = "";

    IEnumerable<string> INamesControls.NamedControls => [InterfaceId];

    protected override bool WaitsFor(string interfaceId) => interfaceId == InterfaceId;
}
