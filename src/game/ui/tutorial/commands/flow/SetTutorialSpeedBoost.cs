/*
 * Passes the scale to the current TutorialContext on entry, and does nothing when there is none.
 */
namespace quorvel.tutorial;

/// <summary>Scales play and service timers for the rest of the scene, or ends that.</summary>
[CommandDefinition("784B9A2A-26B8-4F22-8590-31F571CC2A0F", "Tutorial/Set Tutorial SpeedBoost")]
public sealed class SetTutorialSpeedBoost : ICommand
{
    [Shorthand]
    public float TimeScale { get; set; }

    public bool Disable { get; set; }

    protected override int Version => 2;

    public override void OnEnter(StateMachineContext ctx)
    {
        TutorialContext.Instance?.SetTutorialSpeedBoost(TimeScale);
        // Comes last, so with Disable set the scale is still handed over first and then ended.
        if (Disable)
        {
            TutorialContext.Instance?.DisableSpeedModifier();
        }
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            // Version 1 held only the scale, so Disable stays false in a new command.
            TimeScale = stream.ReadFloat();
        }
    }
}
