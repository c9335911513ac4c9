/*
 * Sets the three HUD layers together on entry, through a HudContext that has to be present. Each
 * flag is false by default, so a layer that content does not mention is hidden, not left as it
 * was.
 */
namespace quorvel.tutorial;

/// <summary>Shows and hides the HUD's layers.</summary>
[CommandDefinition("78789B64-C49E-4983-8F4C-00828AD30122", "Hud/Set Hud Visible")]
public sealed class HudVisibleCmd : ICommand
{
    public bool ControlsVisible { get; set; }
    public bool WorldFxVisible { get; set; }
    public bool InfoLayerVisible { get; set; }

    protected override int Version => 2;

    public override void OnEnter(StateMachineContext ctx)
    {
        var hud = Runtime.Require<HudContext>();
        hud.SetControlsVisible(ControlsVisible);
        hud.SetWorldLayerVisible(WorldFxVisible);
        hud.SetInfoLayerVisible(InfoLayerVisible);
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            // Version 1 had one flag for all layers: a stored true turns all three on.
            ControlsVisible = WorldFxVisible = InfoLayerVisible = stream.ReadBool();
        }
    }
}
