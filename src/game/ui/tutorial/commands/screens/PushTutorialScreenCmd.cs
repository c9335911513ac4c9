/*
 * Pushes a dialog onto the tutorial's screen controller and does not track it afterwards;
 * PopTutorialScreenCmd can close it. WaitForTutorialDialog opens its own dialog through the same
 * Push.
 */
namespace quorvel.tutorial;

/// <summary>Opens a dialog that stays until it is popped. One that content writes lets taps through.</summary>
[CommandDefinition("AA063434-F700-4DE3-B956-78FD1268CA85", "Tutorial/Push Screen", Key = "hint")]
public sealed class PushTutorialScreenCmd : StrictCommand, IFromYaml<PushTutorialScreenCmd>
{
    public ITemplate<TutorialScreen>? Screen { get; set; }

    public static PushTutorialScreenCmd FromYaml(YamlValue yaml)
    {
        var dialog = yaml.As<TutorialDialog>();
        // Replaces the default, which is Dismiss, so that CanBeDismissed turns false.
        dialog.Until = [];
        return new PushTutorialScreenCmd { Screen = dialog };
    }

    public override void Update(StateMachineContext ctx) => Push(Screen);

    internal static void Push(ITemplate<TutorialScreen>? screen)
    {
        if (screen is not null)
        {
            // The Config is needed even though it is empty: TutorialScreen listens to its click
            // catcher only if Init received one.
            ScreenController.TutorialInstance.PushScreen(screen, new TutorialScreen.Config());
        }
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 2)
        {
            // Version 2 can be read by the ordinary member reader.
            ReadMembers(stream);
        }
        else
        {
            ReportUnknownVersion(version);
        }
    }
}
