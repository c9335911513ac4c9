namespace quorvel.ui;

/// <summary>Sends the player to the store, because a newer version wrote the server's copy. It cannot be left.</summary>
public sealed class OldVersionInfoScreen : BackKeyScreen<ScreenConfig>
{
    public required StatefulButton UpdateButton { get; init; }
    public required ApplicationLinks Links { get; init; }

    protected override void OnOpened() => UpdateButton.Clicked += _ => Links.OpenLink();
}
