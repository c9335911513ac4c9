namespace quorvel.ui;

/// <summary>What follows a refusal on the <see cref="DSGVOScreen"/>.</summary>
public sealed class DSGVODeclinedScreen : BackKeyScreen<ScreenConfig>
{
    public required StatefulButton BackButton { get; init; }

    protected override void OnOpened() => BackButton.Clicked += _ => OnBack();

    protected override void OnBack() => Configuration.CallClosedCallback();
}
