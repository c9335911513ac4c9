namespace quorvel.ui;

/// <summary>The banner that names the rival whom the player has just passed.</summary>
public sealed class LeaderboardNotification : Component
{
    public required SimpleNotificationBanner Banner { get; init; }
    public required LocalizableText PlayerNameText { get; init; }
    public required Image ProfileImage { get; init; }

    public void Show(LeaderboardEntryConfig rival)
    {
        PlayerNameText.SetText(rival.PlayerName);
        ProfileImage.Sprite = rival.Sprite;
    }
}
