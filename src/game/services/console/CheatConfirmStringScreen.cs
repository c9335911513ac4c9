namespace com.quorvelgames.cheats;

/// <summary>Asks for the text that a command takes. Only its two buttons close it.</summary>
public sealed class CheatConfirmStringScreen : BackKeyScreen<CheatConfirmStringScreen.Config>
{
    public required LocalizableText Name { get; init; }
    public required Label Description { get; init; }
    public required TextInput InputField { get; init; }
    public required StatefulButton OKButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    protected override void OnOpened()
    {
        Name.SetText(Configuration.Category.Name);
        Description.Text = Configuration.Category.Description ?? "";
        OKButton.Clicked += _ => Configuration.CallClosedCallback(InputField.Text);
        CancelButton.Clicked += _ => Configuration.CallClosedCallback(null);
    }

    /// <summary>The result is null when the prompt was cancelled.</summary>
    public sealed class Config : TypedScreenConfig<string?>
    {
        public required CheatCategory Category { get; init; }
    }
}
