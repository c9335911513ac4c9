namespace quorvel.balancing;

/// <summary>The words of one notification.</summary>
public sealed class NotificationTextBalancing
{
    public required LocalizableTextProperty Title { get; init; }
    public required LocalizableTextProperty Text { get; init; }
    public LocalizableTextProperty ButtonText { get; init; } = new("notification.button");

    /// <summary>A notification with these words in the current language, in the style of the player's group.</summary>
    public NotificationManager.Notification ToNotification(int id, string name, TimeSpan delay) => new(
        id,
        name,
        (int)delay.TotalSeconds,
        Title.LocalizedText,
        Text.LocalizedText,
        ButtonText.LocalizedText,
        Lifecycle.GlobalBalancing.Notifications.DefaultStyle);
}
