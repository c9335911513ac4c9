/*
 * Turns every way out of the prompt into one bool: only OKButton answers true, while CancelButton,
 * a click on ClickCatcher and the back action meet in OnBack and answer false.
 */
namespace com.quorvelgames.cheats;

/// <summary>Asks whether a command is really to run.</summary>
public sealed class CheatConfirmVoidScreen : CheatConfirmScreen<bool>
{
    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButton OKButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    protected override void OnOpened()
    {
        OKButton.Clicked += _ => Answer(true);
        CancelButton.Clicked += _ => OnBack();
        ClickCatcher.Clicked += OnBack;
    }

    protected override void OnBack() => Answer(false);
}
