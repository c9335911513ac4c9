/*
 * Copies the configured message into the label each time the screen opens, after the base class
 * has done its own opening work.
 */
namespace quorvel.ui;

/// <summary>Shows the text of an operator's message.</summary>
public sealed class MessageScreen : NoticeScreen<MessageScreen.Config>
{
    public required Label PopupText { get; init; }

    protected override void OnOpened()
    {
        base.OnOpened();
        PopupText.Text = Configuration.MessageText;
    }

    public sealed class Config : ScreenConfig
    {
        public required string MessageText { get; init; }
    }
}
