/*
 * Looks up the anchor on entry and makes its position the camera's target. Without an AreaManager
 * nothing happens, and the anchor is not looked up either.
 */
namespace quorvel.tutorial;

/// <summary>Sends the camera to a named point.</summary>
[CommandDefinition("F4F4766C-9534-4E45-BA1B-B13EF7F36CD4", "Camera/Move Camera To Tutorial Anchor", Key = "moveCameraToAnchor")]
public sealed class MoveCameraToTutorialAnchor : ICommand
{
    [Shorthand]
    public string TargetAnchorId { get; set; } = "";

    public override void OnEnter(StateMachineContext ctx) =>
        AreaManager.Instance?.SetTargetPosition(TutorialCameraAnchorManager.Instance.GetAnchor(TargetAnchorId).Position);
}
