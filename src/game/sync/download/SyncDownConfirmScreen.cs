namespace quorvel.ui;

/// <summary>Asks once more before one of two casinos is given up. True means to go ahead.</summary>
public sealed class SyncDownConfirmScreen : ModalScreen<SyncDownConfirmScreen.Config>
{
    public required Widget CloudToLocalUI { get; init; }
    public required Widget LocalToCloudUI { get; init; }
    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButton OverwriteButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    protected override void OnOpen()
    {
        ClickCatcher.Clicked += OnBack;
        CancelButton.Clicked += _ => OnBack();
        OverwriteButton.Clicked += _ => Configuration?.CallClosedCallback(true);
        if (Configuration is { } config)
        {
            (CloudToLocalUI.Visible, LocalToCloudUI.Visible) = (config.SyncFromCloud, !config.SyncFromCloud);
        }
    }

    protected override void OnBack() => Configuration?.CallClosedCallback(false);

    public sealed class Config : TypedScreenConfig<bool>
    {
        public bool SyncFromCloud { get; init; }
    }
}
