namespace com.quorvelgames.cheats;

/// <summary>Asks whether a switch is to be on or off. A click beside the box answers null.</summary>
public sealed class CheatConfirmBoolScreen : CheatConfirmScreen<bool?>
{
    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButton EnableButton { get; init; }
    public required StatefulButton DisableButton { get; init; }

    protected override void OnOpened()
    {
        EnableButton.Clicked += _ => Answer(true);
        DisableButton.Clicked += _ => Answer(false);
        ClickCatcher.Clicked += () => Answer(null);
    }
}
