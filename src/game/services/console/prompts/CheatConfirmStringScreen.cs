namespace com.quorvelgames.cheats;

/// <summary>Asks for the text that a command takes. Only its two buttons close it; Cancel answers null.</summary>
public sealed class CheatConfirmStringScreen : CheatConfirmScreen<string?>
{
    public required TextInput InputField { get; init; }
    public required StatefulButton OKButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    protected override void OnOpened()
    {
        OKButton.Clicked += _ => Answer(InputField.Text);
        CancelButton.Clicked += _ => Answer(null);
    }
}
