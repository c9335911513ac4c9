namespace quorvel.ui;

/// <summary>Asks for one to five stars. It reports them, or 0 when it is closed without a rating.</summary>
public sealed class RatingInteractiveScreen : CloseableScreen<RatingInteractiveScreen.Config>
{
    private int selectedStars;

    public required IReadOnlyList<StatefulButton> StarButtons { get; init; }

    /// <summary>The filled star on each button.</summary>
    public required IReadOnlyList<Widget> ActiveStars { get; init; }

    /// <summary>Appears once a star is chosen.</summary>
    public required Widget ActionsContainer { get; init; }
    public required StatefulButton RateButton { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        Select(0);
        RateButton.Clicked += _ => Configuration.CallClosedCallback(selectedStars);
        foreach (var (index, button) in StarButtons.Index())
        {
            button.Clicked += _ => Select(index + 1);
        }
    }

    // The prompt comes unasked, so a stray click or key must not dismiss it unseen.
    protected override void OnDefaultCloseAction()
    {
        if (selectedStars > 0)
        {
            Configuration.CallClosedCallback(0);
        }
    }

    protected override void OnCloseButton(StatefulButton button) => Configuration.CallClosedCallback(0);

    private void Select(int stars)
    {
        selectedStars = stars;
        ActionsContainer.Visible = stars > 0;
        foreach (var (index, star) in ActiveStars.Index())
        {
            star.Visible = index < stars;
        }
    }

    public sealed class Config : TypedScreenConfig<int>;
}
