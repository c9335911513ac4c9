/*
 * Fills the closing box of a download with the finished text from its config and shows either the
 * success or the failure widget, with failure as the default when the opener does not set
 * IsSuccess.
 */
namespace quorvel.ui;

/// <summary>Tells how a sync-down ended.</summary>
public sealed class SyncDownInfoScreen : NoticeScreen<SyncDownInfoScreen.Config>
{
    public required Label Text { get; init; }
    public required Widget SuccessUI { get; init; }
    public required Widget FailureUI { get; init; }

    protected override void OnOpened()
    {
        base.OnOpened();
        Text.Text = Configuration.Text;
        (SuccessUI.Visible, FailureUI.Visible) = (Configuration.IsSuccess, !Configuration.IsSuccess);
    }

    public sealed class Config : ScreenConfig
    {
        public required string Text { get; init; }
        public bool IsSuccess { get; init; }
    }
}
