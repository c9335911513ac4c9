namespace quorvel.tutorial;

/// <summary>Closes the dialog that was opened last, even one that is still waiting to appear.</summary>
[CommandDefinition("49242D26-185D-4C1E-B389-9DDC10059EA0", "Tutorial/Pop Screen", Key = "closeHint")]
public sealed class PopTutorialScreenCmd : StrictCommand
{
    public override void Update(StateMachineContext ctx) => ScreenController.TutorialInstance.PopTopScreenInTurn();
}
