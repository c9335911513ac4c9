namespace quorvel.ui;

/// <summary>Asks a player who gave few stars to write to us, and reports the answer.</summary>
public sealed class RatingFeedbackScreen : CloseableScreen<RatingFeedbackScreen.Config>
{
    public required StatefulButton FeedbackButton { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            FeedbackButton.Clicked += _ => Configuration.CallClosedCallback(true);
        }
    }

    protected override void OnDefaultCloseAction()
    {
        // Only the two buttons answer.
    }

    protected override void OnCloseButton(StatefulButton button) => Configuration.CallClosedCallback(false);

    public sealed class Config : TypedScreenConfig<bool>;
}
