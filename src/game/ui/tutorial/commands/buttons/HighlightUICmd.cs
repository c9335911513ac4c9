/*
 * Hands one id to TutorialUIManager, which remembers it: registered controls are highlighted at
 * once, later ones as they register, until the id is unhighlighted or everything is released.
 */
namespace quorvel.tutorial;

/// <summary>Points at a control, now or when it appears.</summary>
[CommandDefinition("F5C52ABA-DEE0-484F-A966-FA9ED7C1D757", "UI/Highlight UI", Key = "highlight")]
public sealed class HighlightUICmd : StrictCommand, INamesControls
{
    [Shorthand]
    public string InterfaceId { get; set; } = "";

    IEnumerable<string> INamesControls.NamedControls => [InterfaceId];

    public override void Update(StateMachineContext ctx) => TutorialUIManager.Instance.HighlightUI(InterfaceId);
}
