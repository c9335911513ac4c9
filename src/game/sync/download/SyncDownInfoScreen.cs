namespace quorvel.ui;

/// <summary>Tells how a sync-down ended.</summary>
public sealed class SyncDownInfoScreen : NoticeScreen<SyncDownInfoScreen.Config>
{
    public required Label Text { get; init; }
    public required Widget SuccessUI { get; init; }
    public required Widget FailureUI { get; init; }

    protected override void OnOpen()
    {
        base.OnOpen();
        if (Configuration is { } config)
        {
            Text.Text = config.Text;
            (SuccessUI.Visible, FailureUI.Visible) = (config.IsSuccess, !config.IsSuccess);
        }
    }

    public sealed class Config : ScreenConfig
    {
        public required string Text { get; init; }
        public bool IsSuccess { get; init; }
    }
}
