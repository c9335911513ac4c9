/*
 * Has TutorialUIManager store the id as switched off rather than forget it, so a control that
 * registers later under that id is told to drop its highlight too.
 */
namespace quorvel.tutorial;

/// <summary>Stops pointing at a control.</summary>
[CommandDefinition("95A1F3CB-D5BB-409E-9E64-78FB5C84E6DF", "UI/Unhighlight UI", Key = "unhighlight")]
public sealed class UnhighlightUICmd : StrictCommand, INamesControls
{
    [Shorthand]
    public string InterfaceId { get; set; } = "";

    IEnumerable<string> INamesControls.NamedControls => [InterfaceId];

    public override void Update(StateMachineContext ctx) => TutorialUIManager.Instance.UnhighlightUI(InterfaceId);
}
