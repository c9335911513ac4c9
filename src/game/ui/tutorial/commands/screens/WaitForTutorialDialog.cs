/*
 * Pushes a dialog on entry and removes it on exit, whichever condition ended the wait. Dismissal
 * arrives as a button press: TutorialScreen reports a tap under its interface id, ButtonWait
 * checks it with WaitsFor, and OnPressed records it and closes the dialog. The customer's progress
 * is read afresh from TutorialCustomer each time IsFinished is asked, so a condition that holds
 * already ends the wait without a tap.
 */
namespace quorvel.tutorial;

/// <summary>Shows a dialog until any of its conditions holds.</summary>
[CommandDefinition("BE9CF5D3-2D3F-47D3-9DE0-FE0D6C4248C1", "Tutorial/Wait For Tutorial Dialog", Key = "say")]
public sealed class WaitForTutorialDialog : ButtonWait, IFromYaml<WaitForTutorialDialog>
{
    // Stored ids: never renumber.
    public enum TutorialCondition { None, Dismiss, EntranceSucess, CustomerDone }

    public ITemplate<TutorialScreen>? Screen { get; set; }
    public List<TutorialCondition> ContinueConditions { get; set; } = [];

    /// <summary>
    /// Narrower than the base, where any accepted press finishes the command: here a press counts
    /// only if Dismiss is listed.
    /// </summary>
    public override bool IsFinished =>
        (ContinueConditions.Contains(TutorialCondition.Dismiss) && ButtonPressed)
        || (ContinueConditions.Contains(TutorialCondition.EntranceSucess) && TutorialCustomer.HasPaid)
        || (ContinueConditions.Contains(TutorialCondition.CustomerDone) && TutorialCustomer.HasPlayed);

    protected override int Version => 2;

    public static WaitForTutorialDialog FromYaml(YamlValue yaml)
    {
        var dialog = yaml.As<TutorialDialog>();
        // An Until of [] or [None] is refused, because IsFinished could not become true; the
        // default [Dismiss] passes.
        return dialog.Until.Exists(condition => condition != TutorialCondition.None)
            ? new WaitForTutorialDialog { Screen = dialog, ContinueConditions = dialog.Until }
            : throw yaml.Error("nothing would end this dialog");
    }

    public override void OnEnter(StateMachineContext ctx)
    {
        base.OnEnter(ctx);
        PushTutorialScreenCmd.Push(Screen);
    }

    public override void OnExit(StateMachineContext ctx)
    {
        base.OnExit(ctx);
        Close();
    }

    protected override bool WaitsFor(string interfaceId) => interfaceId == Screen?.Prototype.InterfaceId;

    protected override void OnPressed()
    {
        base.OnPressed();
        // The dialog goes at the press, not at the exit. OnExit then calls PopScreen for the same
        // screen once more.
        Close();
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            Screen = ReadValue<ITemplate<TutorialScreen>?>(stream);
        }
        else
        {
            ReportUnknownVersion(version);
        }
    }

    private void Close()
    {
        if (Screen is not null)
        {
            ScreenController.TutorialInstance.PopScreen(Screen);
        }
    }
}
