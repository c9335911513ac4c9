namespace quorvel.ui;

/// <summary>The earlier question of consent, all or nothing. The present start-up does not open it.</summary>
public sealed class DSGVOScreen : BackKeyScreen<TypedScreenConfig<bool>>
{
    public required StatefulButton PrivacyPolicyButton { get; init; }
    public required string ENPrivacyPolicyLink { get; init; }
    public required StatefulButton AcceptButton { get; init; }
    public required StatefulButton DeclineButton { get; init; }

    protected override void OnOpened()
    {
        PrivacyPolicyButton.Clicked += _ => LinkOpener.Open(ENPrivacyPolicyLink);
        AcceptButton.Clicked += _ => Configuration.CallClosedCallback(true);
        DeclineButton.Clicked += _ => OnBack();
    }

    protected override void OnBack() => Configuration.CallClosedCallback(false);
}
