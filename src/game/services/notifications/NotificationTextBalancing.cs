namespace quorvel.balancing;

/// <summary>The words of one notification.</summary>
public sealed class NotificationTextBalancing
{
    private static readonly TimeSpan ShortestBoostDelay = TimeSpan.FromMinutes(5);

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
        Lifecycle.GlobalBalancing.NotificationBalancing.DefaultStyle);

    /// <summary>The notification of a boost's end, no sooner than five minutes from now; null when the boost is over.</summary>
    public NotificationManager.Notification? ToBoostEnd(int id, string name, TimeSpan remaining) => remaining > TimeSpan.Zero
        ? ToNotification(id, name, remaining > ShortestBoostDelay ? remaining : ShortestBoostDelay)
        : null;
}
