namespace quorvel.tutorial;

/// <summary>Gives the player the buttons and the back key again.</summary>
[CommandDefinition("F5287520-9202-4F3A-AE53-D188DF54A191", "UI/Unblock Button")]
public sealed class UnblockButtonCmd : StrictCommand
{
    public override void Update(StateMachineContext ctx) => Unblock();

    public static void Unblock()
    {
        TutorialUIManager.Instance.UnblockButtons();
        BackButtonStack.Instance.SetIgnoreBackButtonOnScreen(false);
    }
}
