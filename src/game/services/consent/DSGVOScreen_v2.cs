namespace quorvel.ui;

/// <summary>The first question of a new player: accept everything, or choose. There is no other way out.</summary>
public sealed class DSGVOScreen_v2 : BackKeyScreen<DSGVOScreen_v2.Config>
{
    public required StatefulButton AcceptButton { get; init; }
    public required StatefulButton ManageData { get; init; }

    protected override void OnOpened()
    {
        AcceptButton.Clicked += _ => Configuration.CallClosedCallback(true);
        ManageData.Clicked += _ => Configuration.CallClosedCallback(false);
    }

    /// <summary>True accepts everything.</summary>
    public sealed class Config : TypedScreenConfig<bool>;
}
