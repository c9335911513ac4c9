/*
 * Reduces the ways out of the screen to one boolean for the opener: the overwrite button reports
 * true, while the cancel button, the click catcher and the back key report false through OnBack.
 */
namespace quorvel.ui;

/// <summary>Asks once more before one of two casinos is given up. True means to go ahead.</summary>
public sealed class SyncDownConfirmScreen : BackKeyScreen<SyncDownConfirmScreen.Config>
{
    public required Widget CloudToLocalUI { get; init; }
    public required Widget LocalToCloudUI { get; init; }
    public required PlainButton ClickCatcher { get; init; }
    public required StatefulButton OverwriteButton { get; init; }
    public required StatefulButton CancelButton { get; init; }

    protected override void OnOpened()
    {
        ClickCatcher.Clicked += OnBack;
        CancelButton.Clicked += _ => OnBack();
        OverwriteButton.Clicked += _ => Configuration.CallClosedCallback(true);
        (CloudToLocalUI.Visible, LocalToCloudUI.Visible) = (Configuration.SyncFromCloud, !Configuration.SyncFromCloud);
    }

    protected override void OnBack() => Configuration.CallClosedCallback(false);

    public sealed class Config : TypedScreenConfig<bool>
    {
        /// <summary>
        /// Chooses the explanation, not the answer: true shows CloudToLocalUI, and false, the
        /// default, shows LocalToCloudUI.
        /// </summary>
        public bool SyncFromCloud { get; init; }
    }
}
