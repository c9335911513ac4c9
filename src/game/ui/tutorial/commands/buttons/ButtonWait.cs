/*
 * Subscribes to the UI manager's clicks on entry and unsubscribes on exit, so a subclass that
 * overrides either must call the base. A click that WaitsFor accepts goes to OnPressed, which
 * finishes the command unless IsFinished is overridden.
 */
namespace quorvel.tutorial;

/// <summary>A command that listens for presses while it is the current one.</summary>
public abstract class ButtonWait : StrictCommand
{
    public override bool IsFinished => ButtonPressed;

    protected bool ButtonPressed { get; private set; }

    public override void OnEnter(StateMachineContext ctx)
    {
        // Cleared so that a press from an earlier run does not finish this one at once.
        ButtonPressed = false;
        UIManager.Instance.ButtonClicked += OnButtonClicked;
    }

    public override void OnExit(StateMachineContext ctx) => UIManager.Instance.ButtonClicked -= OnButtonClicked;

    protected abstract bool WaitsFor(string interfaceId);

    protected virtual void OnPressed() => ButtonPressed = true;

    private void OnButtonClicked(string interfaceId)
    {
        if (WaitsFor(interfaceId))
        {
            OnPressed();
        }
    }
}
