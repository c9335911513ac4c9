namespace quorvel.tutorial;

/// <summary>Multiplies the camera's field of view: below 1 zooms in.</summary>
[CommandDefinition("972F437C-DFEA-4ED2-A2E9-3AC6AA59C0D1", "Camera/Set Zoom")]
public sealed class SetCameraZoom : ICommand
{
    [Shorthand]
    public float Factor { get; set; }

    public override void OnEnter(StateMachineContext ctx) => AreaManager.Instance?.TowerCamera.SetZoom(Factor);
}
